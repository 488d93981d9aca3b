namespace Velmorra.Engine;

/// <summary>Stacks the object's shown children from the top, in their order, and is as high as they need.</summary>
public sealed class Column : Component, IPerFrame
{
    public float Spacing;

    public void OnFrame() => Arrange();

    public void Arrange()
    {
        var rows = Object.Children;
        var height = Spacing;
        for (var i = 0; i < rows.Count; i++)
        {
            height += rows[i].IsShown ? rows[i].Size.Y + Spacing : 0;
        }

        Object.Size = Object.Size with { Y = height };
        var top = Spacing - height / 2;
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].IsShown)
            {
                rows[i].LocalPosition = rows[i].LocalPosition with { Y = top + rows[i].Size.Y / 2 };
                top += rows[i].Size.Y + Spacing;
            }
        }
    }
}
