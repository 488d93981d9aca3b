namespace Velmorra.Game;

/// <summary>Hides a button that promises a web page for which this build has no address.</summary>
public sealed class LinkButton : Component
{
    /// <summary>One of <see cref="Links"/>.</summary>
    public string link = "";

    /// <summary>Shown in the button's place.</summary>
    public SceneObject? standIn;

    protected override void OnStart()
    {
        if (!Links.IsConfigured(link))
        {
            Object.Hide();
            standIn?.Show();
        }
    }
}
