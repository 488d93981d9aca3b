namespace Velmorra.Engine;

/// <summary>
/// A node of a scene: a box centred on its position, with components and children. Children draw over their parent, and
/// later siblings over earlier ones. Space is in design pixels, y points down and rotation is clockwise, in degrees.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    /// <summary>None while the object is being built or loaded; until then nothing in it runs.</summary>
    public Stage? Stage { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; see <see cref="IsActive"/>.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>Shown, as are all its ancestors, and on a stage.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The object and its subtree swallow taps until it is next shown or hidden.</summary>
    public bool TapsLocked { get; set; }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>What the object looks like: its image rather than an effect around it.</summary>
    public Graphic? Graphic => Find<Image>() ?? Find<Graphic>();

    /// <summary>The place in the parent's drawing order. A value out of range means the nearest end.</summary>
    public int SiblingIndex
    {
        get => Parent!.children.IndexOf(this);
        set
        {
            if (Parent!.children.Remove(this))
            {
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            }
        }
    }

    public void MoveToTop() => SiblingIndex = int.MaxValue;

    public void MoveToBottom() => SiblingIndex = 0;

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool shown)
    {
        IsShown = shown;
        TapsLocked = false;
        Refresh();
    }

    /// <summary>Takes <paramref name="child"/> as the topmost child; its local position stays.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        if (child.IsDestroyed)
        {
            return child;
        }

        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        if (child.Stage != Stage)
        {
            foreach (var joined in child.Subtree())
            {
                joined.Stage = Stage;
            }
        }

        child.Refresh();
        return child;
    }

    /// <summary>Becomes the topmost child of <paramref name="parent"/> without moving on the screen.</summary>
    public void SetParent(SceneObject parent)
    {
        var position = Position;
        parent.AddChild(this);
        Position = position;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.FollowObject();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>This object and all below it, in drawing order.</summary>
    public List<SceneObject> Subtree()
    {
        var all = new List<SceneObject>();
        Collect(this);
        return all;

        void Collect(SceneObject next)
        {
            all.Add(next);
            foreach (var child in next.children)
            {
                Collect(child);
            }
        }
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>
    /// A copy of the subtree at the same place on the screen, under <paramref name="parent"/> or the scene itself.
    /// </summary>
    public SceneObject Clone(SceneObject? parent = null)
    {
        parent ??= Stage!.Scene;
        var copy = Cloner.Copy(this);
        copy.LocalPosition = parent.ToLocal(Position);
        return parent.AddChild(copy);
    }

    /// <summary>Takes effect at once: the subtree leaves its parent, and its sequences and tweens end.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        var doomed = Subtree();
        Parent?.children.Remove(this);
        foreach (var gone in doomed)
        {
            gone.IsDestroyed = true;
            gone.IsActive = false;
            gone.KillTweens();
        }

        foreach (var component in doomed.SelectMany(gone => gone.components).ToList())
        {
            component.End();
        }
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            children[^1].Destroy();
        }
    }

    public override string ToString() => Path;

    internal static SceneObject RootOf(Stage stage) => new("Stage") { Stage = stage, IsActive = true };

    internal void Remove(Component component) => components.Remove(component);

    // All flags change before any component hears of it, so that each one finds the whole subtree in its new state.
    private void Refresh()
    {
        var active = IsShown && !IsDestroyed && Parent is { IsActive: true };
        if (active != IsActive)
        {
            var affected = new List<Component>();
            SetActive(active, affected);
            affected.ForEach(static component => component.FollowObject());
        }
    }

    private void SetActive(bool active, List<Component> affected)
    {
        IsActive = active;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.IsShown)
            {
                child.SetActive(active, affected);
            }
        }
    }
}
