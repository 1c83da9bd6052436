/*
 * Each call to Route finds the interface node under the pointer, updates the hovered handler, then
 * deals with press or drag, release and wheel in that order. A press remembers both the handler
 * under it and the nearest one that takes drags, so a drag can pass from the first to the second.
 * Hover comes first because press and click both rely on it. A wheel turn over no node becomes a
 * pinch.
 */
namespace Pebblemarch.Engine;

/// <summary>Hands the pointer's presses, drags and wheel to the interface elements under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>Interface units that a press may wander and still be a click.</summary>
    private const float DragThreshold = 10;

    /// <summary>The interface also moves under a resting pointer, but that needs no check every frame.</summary>
    private const int FramesBetweenHoverChecks = 10;

    private PointerHandler? hovered;
    private PointerHandler? pressed;
    private PointerHandler? dragTaker;
    private bool isDragging;
    private Vector2 pressPoint;
    private Vector2 lastPoint;

    public void Route(InputState input) => Log.Guard((Router: this, input), static call => call.Router.Dispatch(call.input));

    /// <summary>
    /// Climbs from the hit node to the first running handler that passes the filter. If that one is
    /// not listening the answer is null, not a handler further up, so a disabled group still blocks
    /// what lies behind it.
    /// </summary>
    private static PointerHandler? HandlerOf(Node? hit, Func<PointerHandler, bool>? wanted = null)
    {
        for (Node? node = hit; node is not null; node = node.Parent)
            if (node.Get<PointerHandler>() is { IsRunning: true } handler && wanted?.Invoke(handler) != false) return handler.IsListening ? handler : null;
        return null;
    }

    private void Dispatch(InputState input)
    {
        Vector2 point = input.PointerPosition;
        Vector2 moved = point - lastPoint;
        lastPoint = point;
        bool acts = input.WasPointerPressed || input.WasPointerReleased || input.WheelSteps != 0;
        bool looks = acts || moved != default || GameTime.Frame % FramesBetweenHoverChecks == 0;
        // A press, release or wheel step forces a fresh hit, so the null of a skipped check never
        // reaches the code that handles them.
        Node? hit = looks ? Canvas.HitAt(point) : null;
        if (looks) Hover(HandlerOf(hit));

        if (input.WasPointerPressed)
        {
            (pressPoint, isDragging) = (point, false);
            dragTaker = HandlerOf(hit, static handler => handler.TakesDrags);
            Press(hovered, point);
        }
        else if (input.IsPointerDown)
        {
            Drag(point, moved);
        }

        if (input.WasPointerReleased)
        {
            PointerHandler? released = Release(point);
            // A drag that ends over its own handler is no click, hence the last test.
            if (released is { IsListening: true } && released == hovered && !isDragging) released.OnClick();
        }

        if (input.WheelSteps == 0) return;
        if (hit is null) input.PinchByWheel(input.WheelSteps);
        else HandlerOf(hit, static handler => handler.TakesWheel)?.OnWheel(input.WheelSteps);
    }

    private void Hover(PointerHandler? handler)
    {
        hovered?.IsHovered = false;
        hovered = handler;
        hovered?.IsHovered = true;
    }

    private void Press(PointerHandler? handler, Vector2 point)
    {
        pressed = handler;
        handler?.IsPressed = true;
        handler?.OnPress(point);
    }

    private PointerHandler? Release(Vector2 point)
    {
        // The field is cleared before OnRelease runs, so the callback already sees the press as
        // over.
        PointerHandler? handler = pressed;
        pressed = null;
        handler?.IsPressed = false;
        if (handler.Exists()) handler.OnRelease(point);
        return handler;
    }

    private void Drag(Vector2 point, Vector2 moved)
    {
        if (dragTaker is not { IsListening: true }) return;
        // The threshold is scaled to pixels: at a scale of 2 the pointer must move more than 20.
        // The first step then covers the whole way from the press, so nothing is lost.
        if (!isDragging && Vector2.Distance(point, pressPoint) > DragThreshold * Viewport.Scale)
        {
            (isDragging, moved) = (true, point - pressPoint);
            // The pressed handler gets its release before the taker gets its press, so only one is
            // pressed at a time.
            if (pressed != dragTaker)
            {
                Release(point);
                Press(dragTaker, point);
            }
        }
        if (isDragging) dragTaker.OnDrag(point, moved);
    }
}
