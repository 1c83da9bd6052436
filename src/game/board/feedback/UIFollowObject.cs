/*
 * Projects the target's world position to the screen with the target's camera, then back into the
 * world with this node's own camera. OnLateFrame repeats this while playing, and Follow can also
 * be called for a single placement.
 */
namespace Pebblemarch.Board;

/// <summary>Keeps an interface node over the place where another object appears on the screen.</summary>
public sealed class UIFollowObject : Component
{
    private Node? m_target;
    private Camera? m_targetCam;
    private Camera? m_thisCam;
    private bool m_isPlaying;
    private Vector3 m_adjustPos;
    /// <summary>
    /// No real screen point equals this value, so the first Follow after Initialize is not skipped
    /// as unchanged.
    /// </summary>
    private Vector2 m_targetPreviousScreenPoint = new(float.MaxValue);

    public void Initialize() => m_targetPreviousScreenPoint = new Vector2(float.MaxValue);

    public void SetTarget(Node? targetObject, Vector3 adjustPos, bool autoPlay)
    {
        (m_target, m_adjustPos, m_isPlaying) = (targetObject, adjustPos, autoPlay);
        if (targetObject is not null) m_targetCam = CommonLogic.FindCameraForLayer(targetObject.Layer);
        m_thisCam ??= CommonLogic.FindCameraForLayer(Node.Layer);
    }

    public void Follow()
    {
        if (!m_target.Exists()) return;
        if (m_targetCam is null)
        {
            // This call only finds the camera; the node moves on the next one.
            m_targetCam = CommonLogic.FindCameraForLayer(m_target.Layer);
            return;
        }
        Vector2 point = m_targetCam.WorldToScreen(m_target.Position + m_adjustPos).AsVector2();
        if (point == m_targetPreviousScreenPoint || m_thisCam is null) return;
        Node.Position = m_thisCam.ScreenToWorld(point);
        m_targetPreviousScreenPoint = point;
    }

    public void Play() => m_isPlaying = true;

    public void Stop() => m_isPlaying = false;

    public void SetAdjustPos(Vector3 offset) => m_adjustPos = offset;

    protected override void OnLateFrame()
    {
        // A vanished target switches following off until Play or SetTarget turns it on again.
        m_isPlaying &= m_target.Exists();
        if (m_isPlaying) Follow();
    }
}
