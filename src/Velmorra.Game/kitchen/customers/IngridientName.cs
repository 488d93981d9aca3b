namespace Velmorra.Game;

/// <summary>Names the recipe item that an icon of an order bubble shows.</summary>
public sealed class IngridientName : Component
{
    public string ingridientName = "";
}
