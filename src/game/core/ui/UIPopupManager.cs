namespace Pebblemarch.Core;

// PENDING
public sealed partial class UIPopupManager;
