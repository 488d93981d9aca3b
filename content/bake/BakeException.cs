namespace Velmorra.Content;

/// <summary>Content that cannot be shipped. Each line of the message names one fault and where it is.</summary>
public sealed class BakeException(string message) : Exception(message);
