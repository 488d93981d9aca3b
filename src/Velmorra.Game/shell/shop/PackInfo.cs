namespace Velmorra.Game;

/// <summary>On a pack's info button: puts the pack's name and picture on the shop's info dialog.</summary>
public sealed class PackInfo : Component
{
    public string Title = "";
    public Sprite Picture = null!;
    public Text Heading = null!;
    public Image Emblem = null!;

    public void Present() => (Heading.Value, Emblem.Sprite) = (Title, Picture);
}
