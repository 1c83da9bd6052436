/*
 * Spins the node about its vertical axis at rotationSpeed degrees a second after Rotate is called;
 * enabling or disabling the component ends the spin.
 */
namespace Pebblemarch.Board;

/// <summary>A turntable for an animal on display.</summary>
public sealed class LobbyAnimalComponent : Component
{
    public bool isRotate;
    public float rotationSpeed = 1;

    public void Rotate(float rotationSpeed) => (isRotate, this.rotationSpeed) = (true, rotationSpeed);

    protected override void OnEnabled() => isRotate = false;

    protected override void OnDisabled() => isRotate = false;

    protected override void OnFrame()
    {
        if (!isRotate) return;
        // The angle wraps past a full turn, so 360.5 becomes 0.5.
        float angle = Node.LocalAngles.Y + GameTime.Delta * rotationSpeed;
        Node.LocalAngles = new Vector3(0, angle > 360 ? angle - 360 : angle, 0);
    }
}
