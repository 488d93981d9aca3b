namespace Velmorra.Engine;

/// <summary>What a stage needs from the program that runs it.</summary>
public interface IStageHost
{
    ILog Log { get; }

    IAudioOutput Audio { get; }
}
