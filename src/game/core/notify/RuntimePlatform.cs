namespace Pebblemarch.Core;

/// <summary>The players that bundles are built for, and the desktop.</summary>
public enum RuntimePlatform { OSXPlayer, WindowsPlayer, IPhonePlayer, Android, WebGLPlayer, LinuxPlayer }
