namespace Velmorra.Game;

/// <summary>Hides a button that promises a web page for which this build has no address.</summary>
public sealed class LinkButton : Component
{
    /// <summary>One of <see cref="Links"/>.</summary>
    public string link = "";

    /// <summary>Shown in the button's place.</summary>
    public SceneObject? standIn;

    /// <summary>A button beside this one, which moves to the middle of its row when this one is hidden.</summary>
    public SceneObject? partner;

    protected override void OnStart()
    {
        if (!Links.IsConfigured(link))
        {
            Object.Hide();
            standIn?.Show();
            if (partner is not null)
            {
                partner.LocalPosition = partner.LocalPosition with { X = 0 };
            }
        }
    }
}
