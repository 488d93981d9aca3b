using System.Diagnostics.CodeAnalysis;

namespace Velmorra.Engine;

/// <summary>The test for a reference that may outlive its object: a destroyed object counts as none.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
