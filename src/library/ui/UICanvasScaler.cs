/*
 * Fits a canvas to the device when the component wakes, with its public fields as the state shared
 * by all steps. Waking finds the canvas and its first child, then measures the screen and the safe
 * area into margins in reference units. The child is shifted off the side that pointType names,
 * and the canvas gets its reference size. Later frames act only when useScaling differs from
 * isScaled, and they reuse the margins measured on waking.
 */
namespace Quorvane.Library;

/// <summary>Keeps a canvas's first child inside the screen's safe area, clear of notches and rounded corners.</summary>
/// <remarks>The margins are measured once, on waking: later rotations are not followed.</remarks>
public sealed class UICanvasScaler : Component
{
    public Vector2 defaultSize = new(750, 1334);

    /// <summary>The side whose margin moves the child on waking.</summary>
    public CanvasPoint pointType = CanvasPoint.Nothing;

    /// <summary>The wanted scaling; a change is applied on the next frame.</summary>
    public bool useScaling;

    public float defaultRatio;
    public float currentRatio;
    public float adjustMarginRatio;
    public Canvas? canvasScaler;
    public bool isScaled;
    public Node? childRectTransform;
    public float adjustValue;
    public float safeAreaTopMargin;
    public float safeAreaBottomMargin;
    public float safeAreaLeftMargin;
    public float safeAreaRightMargin;
    public ScreenOrientation currentOrientation;

    protected override void OnWake()
    {
        canvasScaler = Node.Get<Canvas>();
        // With no child this stays null, and both update methods then return without touching
        // anything.
        childRectTransform = Node.Children.Count > 0 ? Node.Children[0] : null;
        Initialize();
    }

    protected override void OnFrame()
    {
        // UpdateCanvasScale adds the margins to the child's position and size, so it runs when the
        // switch changes and not on each frame.
        if (useScaling == isScaled) return;
        isScaled = useScaling;
        UpdateCanvasScale();
    }

    private void Initialize()
    {
        // The order matters: the margins depend on the orientation, and the scaling on both ratios
        // and the margins.
        IDevice device = Runtime.Host.Device;
        currentOrientation = device.Orientation;
        defaultRatio = defaultSize.Y / defaultSize.X;
        currentRatio = device.ScreenSize.Y / device.ScreenSize.X;
        SetMarginValues(device.ScreenSize, device.SafeArea);
        UpdateChildPosition(pointType, adjustValue);
        UpdateCanvasScale();
    }

    private void SetMarginValues(Vector2 screen, Box safe)
    {
        // Turns screen pixels into reference units, with Y growing upwards. On a 1500 by 2668
        // screen the scale is 0.5, so a safe area that ends at Y 2568 gives a top margin of 50.
        Vector2 scale = defaultSize / screen;
        float top = scale.Y * (screen.Y - safe.Max.Y), bottom = scale.Y * safe.Min.Y;
        float left = scale.X * safe.Min.X, right = scale.X * (screen.X - safe.Max.X);
        // An orientation not listed here leaves the four margins as they were.
        switch (currentOrientation)
        {
            case ScreenOrientation.Portrait or ScreenOrientation.LandscapeLeft:
                (safeAreaTopMargin, safeAreaBottomMargin, safeAreaLeftMargin, safeAreaRightMargin) = (top, bottom, left, right);
                break;
            case ScreenOrientation.PortraitUpsideDown:
                (safeAreaTopMargin, safeAreaBottomMargin, safeAreaLeftMargin, safeAreaRightMargin) = (bottom, top, left, right);
                break;
            case ScreenOrientation.LandscapeRight:
                (safeAreaTopMargin, safeAreaBottomMargin, safeAreaLeftMargin, safeAreaRightMargin) = (top, bottom, right, left);
                break;
        }

        // Pixels and reference units are mixed here as the layout has always had them.
        adjustMarginRatio = (screen.Y - safeAreaTopMargin - safeAreaBottomMargin) / (screen.X - safeAreaLeftMargin - safeAreaRightMargin);
        adjustValue = pointType switch
        {
            CanvasPoint.Top => safeAreaTopMargin,
            CanvasPoint.Bottom => safeAreaBottomMargin,
            CanvasPoint.Left => safeAreaLeftMargin,
            CanvasPoint.Right => safeAreaRightMargin,
            _ => adjustValue,
        };
    }

    private void UpdateChildPosition(CanvasPoint point, float adjustValue)
    {
        if (childRectTransform is { } child)
            child.AnchoredPosition = CanvasScalerAdjustVector2.AdjustValue(child.AnchoredPosition, point, adjustValue);
    }

    private void UpdateCanvasScale()
    {
        if (childRectTransform is not { } child || canvasScaler is null) return;
        if (!isScaled)
        {
            canvasScaler.ReferenceSize = defaultSize;
            return;
        }

        // A 1000 by 2000 screen has ratio 2, above the default 1.779. With top and bottom margins
        // of 50 the margin ratio is 1900 / 1000 = 1.9, so the width becomes 750 * 2 / 1.9, about
        // 789, and the height stays 1334.
        canvasScaler.ReferenceSize = defaultRatio < currentRatio
            ? new Vector2(defaultSize.X * currentRatio / adjustMarginRatio, defaultSize.Y)
            : new Vector2(defaultSize.X, defaultSize.Y * currentRatio / adjustMarginRatio);
        child.AnchoredPosition += new Vector2(safeAreaLeftMargin, -safeAreaTopMargin);
        child.Size += new Vector2(safeAreaRightMargin, -safeAreaBottomMargin);
    }
}
