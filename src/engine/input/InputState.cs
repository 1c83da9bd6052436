using System.Runtime.InteropServices;

namespace Pebblemarch.Engine;

/// <summary>The player's input as one frame sees it. Events wait in a queue until a frame can show them, so none is lost.</summary>
public sealed class InputState
{
    private const float PinchRestDistance = 2000;
    private const float PinchPerWheelStep = 40;

    private readonly Queue<InputEvent> queue = [];
    private readonly List<Touch> touches = [];
    private readonly HashSet<Key> keysHeld = [];
    private readonly HashSet<Key> keysPressed = [];
    private int pointerFinger;
    private bool hasDragged;
    private float pendingPinch;
    private bool isWheelPinching;

    /// <summary>Where the mouse or the first finger is.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1);

    public bool IsPointerDown { get; private set; }
    public bool WasPointerPressed { get; private set; }
    public bool WasPointerReleased { get; private set; }
    public float WheelSteps { get; private set; }

    /// <summary>The fingers on the screen, with those lifted in this frame.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>Whether every queued event has been shown to a frame.</summary>
    public bool IsIdle => queue.Count == 0 && !isWheelPinching && pendingPinch == 0;

    public void Enqueue(InputEvent input) => queue.Enqueue(input);

    /// <summary>Whether the key is down, or was at some moment since the last frame.</summary>
    public bool IsHeld(Key key) => keysHeld.Contains(key) || keysPressed.Contains(key);

    /// <summary>Whether the key went down since the last frame.</summary>
    public bool WasPressed(Key key) => keysPressed.Contains(key);

    /// <summary>Turns wheel steps that no interface element took into two fingers that spread or close.</summary>
    internal void PinchByWheel(float steps)
    {
        if (!IsPointerDown) pendingPinch += steps * PinchPerWheelStep;
    }

    internal void BeginFrame()
    {
        (WasPointerPressed, WasPointerReleased, hasDragged, WheelSteps) = (false, false, false, 0);
        keysPressed.Clear();
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Phase = TouchPhase.Held };
        if (ContinueWheelPinch()) return;
        while (queue.TryPeek(out InputEvent next) && TryApply(next)) queue.Dequeue();
    }

    // The two fingers rest for one frame, move in the next and vanish without a release, which would count as a tap.
    private bool ContinueWheelPinch()
    {
        if (pendingPinch != 0 && isWheelPinching)
        {
            touches[1] = touches[1] with { Position = touches[1].Position + new Vector2(pendingPinch, 0) };
            pendingPinch = 0;
        }
        else if (isWheelPinching)
        {
            touches.Clear();
            isWheelPinching = false;
        }
        else if (pendingPinch != 0 && touches.Count == 0)
        {
            touches.Add(new Touch(-1, PointerPosition, TouchPhase.Held));
            touches.Add(new Touch(-2, PointerPosition + new Vector2(PinchRestDistance, 0), TouchPhase.Held));
            isWheelPinching = true;
        }
        else
        {
            pendingPinch = 0;
        }
        return isWheelPinching;
    }

    /// <summary>Applies an event, unless that would hide an earlier one from this frame.</summary>
    private bool TryApply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.KeyDown:
                keysHeld.Add(input.Key);
                keysPressed.Add(input.Key);
                return true;
            case InputKind.KeyUp:
                keysHeld.Remove(input.Key);
                return true;
            case InputKind.Wheel:
                if (WasPointerPressed || WasPointerReleased) return false;
                if (!IsPointerDown) PointerPosition = input.Position;
                WheelSteps += input.WheelSteps;
                return true;
            default:
                return TryApplyFinger(input);
        }
    }

    private bool TryApplyFinger(InputEvent input)
    {
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != input.Finger) index--;
        if (index < 0) return TryApplyNewFinger(input);

        Touch touch = touches[index];
        bool moved = input.Position != touch.Position;
        bool isPointer = IsPointerDown && input.Finger == pointerFinger;
        if (touch.Phase == TouchPhase.Ended || (touch.Phase == TouchPhase.Began && moved)) return false;

        // A drag is seen for a frame before its release, however quick the hand was.
        bool releases = input.Kind == InputKind.Release && !moved && !(isPointer && hasDragged);
        touches[index] = new Touch(input.Finger, input.Position, releases ? TouchPhase.Ended : touch.Phase);
        if (isPointer)
        {
            PointerPosition = input.Position;
            hasDragged |= moved;
            if (releases) (IsPointerDown, WasPointerReleased) = (false, true);
        }
        return releases || input.Kind != InputKind.Release;
    }

    private bool TryApplyNewFinger(InputEvent input)
    {
        if (WasPointerReleased) return false;
        if (touches.Count == 0) PointerPosition = input.Position;
        if (input.Kind != InputKind.Press) return true;
        if (touches.Count == 0) (pointerFinger, IsPointerDown, WasPointerPressed) = (input.Finger, true, true);
        touches.Add(new Touch(input.Finger, input.Position, TouchPhase.Began));
        return true;
    }
}
