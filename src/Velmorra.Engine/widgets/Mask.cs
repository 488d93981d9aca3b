namespace Velmorra.Engine;

/// <summary>Cuts the object's children off at its box, for the eye and for taps.</summary>
public class Mask : Component;
