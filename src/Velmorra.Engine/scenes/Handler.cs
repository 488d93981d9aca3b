using System.Reflection;

namespace Velmorra.Engine;

/// <summary>A call kept in a scene: a component, one of its public methods and at most one argument.</summary>
public sealed class Handler : ISceneData
{
    public Component Target = null!;
    public string Method = "";
    public object? Argument;

    public static Handler Of(Action method) => From(method, null);

    public static Handler Of<T>(Action<T> method, T argument) where T : notnull => From(method, argument);

    public void Invoke()
    {
        if (Target.Exists())
        {
            Resolve().Invoke(Target, BindingFlags.DoNotWrapExceptions, null, Argument is null ? [] : [Argument], null);
        }
    }

    private static Handler From(Delegate call, object? argument) => call is { Target: Component target, Method.IsPublic: true }
        ? new Handler { Target = target, Method = call.Method.Name, Argument = argument }
        : throw new ArgumentException("A handler must be a public method of a component, not a lambda.", nameof(call));

    private MethodInfo Resolve() =>
        Target.GetType().GetMethod(
            Method, BindingFlags.Public | BindingFlags.Instance, Argument is null ? [] : [Argument.GetType()])
        ?? throw new MissingMethodException(Target.GetType().Name, Method);
}
