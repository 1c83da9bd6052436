/*
 * Holds a rest-pose joint for each limb and turns a posture into one matrix per bone. The
 * constructor fills the fields, and after that they are only read. Apply builds the body first,
 * then the head, because the other bones hang on one of these two. In each product the left matrix
 * acts first.
 */
namespace Pebblemarch.Scenes;

/// <summary>The joints of a species, and how a posture moves them.</summary>
internal sealed partial class AnimalSkeleton
{
    private readonly Vector3[] joints = new Vector3[IRig.MaxBones];
    private readonly AnimalStride stride;
    private readonly bool wingsSpread;
    private readonly bool hasHead;
    /// <summary>
    /// Scales arm and leg swings: a leg joint at height .84 gives .5, and one at .42 or below gives
    /// 1.
    /// </summary>
    private readonly float legSwing;

    public AnimalSkeleton(AnimalKit kit)
    {
        // The first shape of a limb sets its joint, so the order of the kit's shapes matters. A
        // limb without shapes keeps a joint at the origin.
        foreach (MeshShape first in kit.Shapes.DistinctBy(shape => shape.Limb))
        {
            joints[(int)first.Limb] = first.Root;
            // Flipping the lowest bit pairs 6 with 7, so each right and left pair must start on an
            // even number.
            if (first.Limb >= Limb.Arm) joints[(int)first.Limb ^ 1] = first.Root with { X = -first.Root.X };
        }

        (stride, wingsSpread, hasHead) = (kit.Stride, kit.WingsSpread, kit.Head.Limb == Limb.Head);

        // Long legs cover the same ground with a smaller swing, and flippers and tentacles hardly lift.
        legSwing = stride == AnimalStride.Slide ? .35f : MathF.Min(1, .42f / MathF.Max(.1f, joints[(int)Limb.Leg].Y));
    }

    public void Apply(in AnimalPosture posture, Span<Matrix4x4> bones)
    {
        // A Stretch of .1 gives height 1.1 and girth .95, which keeps the volume nearly the same.
        float girth = 1 - posture.Stretch / 2;

        // An animal that is all head looks about with its whole body.
        Matrix4x4 body = Turn(Limb.Body, hasHead ? posture.Body : posture.Body + posture.Head / 2)
            * Matrix4x4.CreateScale(girth, 1 + posture.Stretch, girth) * Matrix4x4.CreateTranslation(0, posture.Lift, 0);
        Matrix4x4 head = hasHead ? Turn(Limb.Head, posture.Head) * body : body;
        bones[(int)Limb.Body] = body;
        bones[(int)Limb.Head] = head;
        // A full blink leaves .15 of the height, squashed about the eyes' own joint so they stay
        // in place.
        bones[(int)Limb.Eyes] = Matrix4x4.CreateScale(1, 1 - .85f * posture.Blink, 1, joints[(int)Limb.Eyes]) * head;
        bones[(int)Limb.Tail] = Turn(Limb.Tail, posture.Tail) * body;
        // Pitch stays 0 because the whole vector is negated for the other side, which mirrors yaw
        // and roll but not pitch.
        Vector3 wing = wingsSpread ? new Vector3(0, .5f, .4f) * posture.WingsRaised : new Vector3(0, 0, posture.WingsRaised);
        for (int side = 0, sign = 1; side < 2; side++, sign = -1)
        {
            bones[(int)Limb.Arm + side] = Turn(Limb.Arm + side, new Vector3(posture.Arms[side] * legSwing, 0, 0)) * body;
            bones[(int)Limb.Leg + side] = Turn(Limb.Leg + side, new Vector3(posture.Legs[side] * legSwing, 0, 0)) * body;
            Matrix4x4 unfolded = Unfold(Limb.Wing + side, sign, posture.WingsUnfolded);
            bones[(int)Limb.Wing + side] = unfolded * Turn(Limb.Wing + side, wing * sign) * body;
            bones[(int)Limb.Ear + side] = Turn(Limb.Ear + side, new Vector3(0, 0, -posture.EarsDrooped * sign)) * head;
        }
    }

    private Matrix4x4 Unfold(Limb wing, int sign, float amount) => amount == 0 || wingsSpread
        ? Matrix4x4.Identity
        : Matrix4x4.CreateScale(1 + .3f * amount, joints[(int)wing]) * Turn(wing, new Vector3(0, -sign * amount, 0));

    /// <summary>
    /// Rotates about the limb's joint: the translation makes up for how far the rotation alone
    /// would move that joint.
    /// </summary>
    private Matrix4x4 Turn(Limb limb, Vector3 angles)
    {
        Matrix4x4 turn = Matrix4x4.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z);
        turn.Translation = joints[(int)limb] - Vector3.TransformNormal(joints[(int)limb], turn);
        return turn;
    }
}
