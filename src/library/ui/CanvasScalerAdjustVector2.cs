namespace Quorvane.Library;

/// <summary>Moves a point as <see cref="UICanvasScaler"/> moves its canvas's content.</summary>
public static class CanvasScalerAdjustVector2
{
    /// <summary>Moves the point away from the <paramref name="point"/> side by <paramref name="adjustValue"/>.</summary>
    public static Vector2 AdjustValue(Vector2 vec2, CanvasPoint point, float adjustValue) => point switch
    {
        CanvasPoint.Top => vec2 with { Y = vec2.Y - adjustValue },
        CanvasPoint.Bottom => vec2 with { Y = vec2.Y + adjustValue },
        CanvasPoint.Left => vec2 with { X = vec2.X + adjustValue },
        CanvasPoint.Right => vec2 with { X = vec2.X - adjustValue },
        _ => vec2,
    };

    public static Vector2 ChangeValue(Vector2 vec2, float x, float y) => new(x, y);
}
