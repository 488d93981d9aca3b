namespace Velmorra.Engine;

/// <summary>A component that gets the taps on its object, and those on descendants that do not handle their own.</summary>
public interface ITapHandler
{
    void OnTap();
}

/// <summary>A component that takes over a press once it has moved; that press is then no tap.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 point, Vector2 movement);

    void OnDragEnd();
}

public interface IBackKeyHandler
{
    void OnBackKey();
}

/// <summary>A component that gets the keyboard while it is <see cref="InputRouter.Focus"/>.</summary>
public interface IKeyHandler
{
    void OnKey(Key key);

    void OnText(string text);
}
