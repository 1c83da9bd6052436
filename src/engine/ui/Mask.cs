namespace Pebblemarch.Engine;

/// <summary>Hides whatever below it reaches outside its node's rectangle.</summary>
public sealed class Mask : Component;
