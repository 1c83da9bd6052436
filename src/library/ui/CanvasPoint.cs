namespace Quorvane.Library;

/// <summary>A side of the screen whose safe-area margin moves a canvas's content.</summary>
public enum CanvasPoint { Nothing = 0, Top = 1, Bottom = 2, Left = 3, Right = 4 }
