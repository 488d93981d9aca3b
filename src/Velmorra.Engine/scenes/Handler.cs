/*
 * Keeps a call as a method name instead of a delegate, so that its public fields can be saved and
 * cloned like other scene data. The factory methods take a delegate apart, and invoking looks the
 * method up again by name and argument. Once the target is destroyed, the call does nothing.
 */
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
            // An exception thrown by the method reaches the caller as itself, not inside a
            // TargetInvocationException.
            Resolve().Invoke(Target, BindingFlags.DoNotWrapExceptions, null, Argument is null ? [] : [Argument], null);
        }
    }

    /// <summary>
    /// A lambda fails one of the two tests: its target is a closure object, or its method is not
    /// public.
    /// </summary>
    private static Handler From(Delegate call, object? argument) => call is { Target: Component target, Method.IsPublic: true }
        ? new Handler { Target = target, Method = call.Method.Name, Argument = argument }
        : throw new ArgumentException("A handler must be a public method of a component, not a lambda.", nameof(call));

    private MethodInfo Resolve() =>
        Target.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .FirstOrDefault(method => method.Name == Method && Takes(method.GetParameters()))
        ?? throw new MissingMethodException(Target.GetType().Name, Method);

    // A scene file keeps an enum as its number.
    private bool Takes(ParameterInfo[] parameters) => Argument is null
        ? parameters is []
        : parameters is [{ ParameterType: var type }] && (type.IsInstanceOfType(Argument) || (type.IsEnum && Argument is int));
}
