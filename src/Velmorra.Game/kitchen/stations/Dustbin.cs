namespace Velmorra.Game;

public sealed class Dustbin : GameComponent
{
    private const float FlightSeconds = 0.3f;

    /// <summary>Flies an item in. A plate comes back empty; anything else is gone.</summary>
    public void trashItem(SceneObject item)
    {
        Log.Info($"{item.Name} is item Deleted***************************");
        item.MoveTo(Object.Position, FlightSeconds).Then(() =>
        {
            Object.Get<Animation>().Play();
            if (item.Find<OrderServingScript>() is { } servable)
            {
                servable.onServingAction();
            }
            else
            {
                item.Destroy();
            }
        });
    }

    /// <summary>For scenes to bind; throwing things away counts towards no achievement.</summary>
    public void playWithAchievmentsORMissions()
    {
    }
}
