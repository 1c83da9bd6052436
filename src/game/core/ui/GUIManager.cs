namespace Pebblemarch.Core;

// PENDING
public sealed class GUIManager : TMonoSingleton<GUIManager> { public UIPopupManager PopupController { get; } = new(); public object? GetUI(UIType type) => null; }
