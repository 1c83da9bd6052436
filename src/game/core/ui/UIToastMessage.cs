namespace Pebblemarch.Core;

// PENDING
public sealed class UIToastMessage : TMonoSingleton<UIToastMessage> { public void ShowBottomMessage(string text) { } }
