namespace Pebblemarch.Scenes;

/// <summary>The bones of a figure. Paired limbs are modelled on its right, +x; the left one is the next bone.</summary>
public enum Limb
{
    Body,
    Head,
    Eyes,
    Tail,
    Arm,
    LeftArm,
    Leg,
    LeftLeg,
    Wing,
    LeftWing,
    Ear,
    LeftEar,
}
