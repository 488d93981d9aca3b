using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmorra.Engine;

/// <summary>
/// Gives memory back to the system around a change of scene: what the last scene left behind once a load begins, and
/// its pictures once the new scene has been drawn. The change itself hides the pause, so play never feels it.
/// </summary>
internal sealed class MemoryTidier
{
    private static bool hasNativeTrim = OperatingSystem.IsLinux();

    private bool wasLoading;
    private SceneObject? drawnScene;

    /// <summary>Called once a frame of <paramref name="stage"/> has been drawn.</summary>
    public void AfterFrame(Stage stage, GRContext? gpu)
    {
        var loadBegan = stage.IsLoading && !wasLoading;
        wasLoading = stage.IsLoading;
        var sceneChanged = drawnScene is not null && drawnScene != stage.Scene;
        drawnScene = stage.Scene;
        if (loadBegan || sceneChanged)
        {
            Tidy(sceneChanged ? gpu : null);
        }
    }

    private static void Tidy(GRContext? gpu)
    {
        // Textures that Skia keeps for reuse, then objects that only a collection frees, then the native heap's holes.
        gpu?.PurgeUnlockedResources(scratchResourcesOnly: false);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        TrimNativeHeap();
    }

    private static void TrimNativeHeap()
    {
        if (!hasNativeTrim)
        {
            return;
        }

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its allocator gives memory back by itself, or not at all.
            hasNativeTrim = false;
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
