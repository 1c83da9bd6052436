namespace Pebblemarch.Prototype;

/// <summary>An obstacle on the course: a wall ends the run of whoever runs into it, a box breaks.</summary>
public sealed class Object : Component
{
    public GameManager.OBJECTTYPE type;
    public Vector3 pos, scale;
    public Quaternion rot;

    public void SetObject(GameManager.OBJECTTYPE t)
    {
        type = t;
        (pos, scale, rot) = (Node.LocalPosition, Node.LocalScale, Node.LocalRotation);
    }

    public void ResetObejct()
    {
        Node.SetActive(true);
        (Node.LocalPosition, Node.LocalScale, Node.LocalRotation) = (pos, scale, rot);
    }
}
