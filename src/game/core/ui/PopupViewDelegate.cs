namespace Pebblemarch.Core;

/// <summary>Carries a popup's answer to its caller: 0 is cancel or close, 1 is accept.</summary>
public sealed class PopupViewDelegate(Action<int>? buttonClicked = null)
{
    public Action<int>? ButtonClicked = buttonClicked;
}
