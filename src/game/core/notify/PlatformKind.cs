namespace Pebblemarch.Core;

/// <summary>The builds of the game that bundles are made for.</summary>
public enum PlatformKind { MacOS, Windows, IPhone, Android, WebGL }
