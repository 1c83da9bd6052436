/*
 * Turns a gait and a time into an AnimalPosture built from sine waves and half-sine pulses.
 * Posture lets Idle, Special and Fly go before the species' stride; otherwise the stride picks the
 * movement, fed with time scaled to cycles. Nothing is remembered between calls, so equal input
 * gives an equal posture. Apply later multiplies the Arms and Legs angles by legSwing, so those
 * written here are for a full swing.
 */
namespace Pebblemarch.Scenes;

internal sealed partial class AnimalSkeleton
{
    public AnimalPosture Posture(AnimalGait gait, float seconds)
    {
        bool hurried = gait == AnimalGait.Run;
        // Ground gaits get a whole number of cycles a second, so second 1 matches second 0. A
        // fractional factor would make the loop jump.
        AnimalPosture posture = (gait, stride) switch
        {
            (AnimalGait.Idle, _) => Idle(seconds),
            (AnimalGait.Special, _) => Cheer(seconds),
            (AnimalGait.Fly, _) => Fly(seconds),
            (_, AnimalStride.Hop) => Hop(seconds * (hurried ? 3 : 2), hurried ? .3f : .2f),
            (_, AnimalStride.Waddle) => Waddle(seconds * (hurried ? 3 : 2), hurried),
            (_, AnimalStride.Slide) => Slide(seconds * (hurried ? 3 : 1)),
            _ => hurried ? Bound(seconds * 3) : Trot(seconds * 2),
        };
        // The first blink lasts from second 2.7 to 2.88, since (2.7 + 1) % 3.7 is 0. Any
        // one-second loop drawn from second 0 thus has open eyes.
        posture.Blink = Pulse(seconds + 1, every: 3.7f, lasting: .18f);
        return posture;
    }

    /// <summary>
    /// One turn is a full cycle: .25 gives 1 and .75 gives -1. The remainder keeps the sine's
    /// argument within one circle.
    /// </summary>
    private static float Wave(float turns) => MathF.Sin(MathF.Tau * (turns % 1));

    /// <summary>
    /// Rises from 0 to 1 and falls back during the first part of each period, then rests at 0. With
    /// every 5 and lasting .4, second .2 gives 1 and second 3 gives 0. Callers shift the phase by
    /// adding, because a negative time would give a negative remainder and values below 0.
    /// </summary>
    private static float Pulse(float seconds, float every, float lasting) => Wave(MathF.Min(1, seconds % every / lasting) / 2);

    /// <summary>
    /// The cubed wave times 1.6 passes 1 where the seven-second wave exceeds about .855, so the
    /// head holds its .42 radians for about 1.2 seconds on each side.
    /// </summary>
    private static AnimalPosture Idle(float seconds)
    {
        // Clipping the wave makes the head turn, hold and turn back.
        float glance = Wave(Math.Clamp(Wave(seconds / 7) * Wave(seconds / 7) * Wave(seconds / 7) * 1.6f, -1, 1) / 4);
        return new AnimalPosture
        {
            Stretch = .02f * Wave(seconds / 2),
            Head = new Vector3(.04f * Wave(seconds / 2 - .15f), .42f * glance, .1f * glance),
            Tail = new Vector3(0, .22f * Wave(seconds / 1.4f), .08f * Wave(seconds / 1.4f)),
            WingsRaised = .06f + .06f * Wave(seconds / 2) + .45f * Pulse(seconds + 2, every: 5, lasting: .4f),
            EarsDrooped = .28f * Pulse(seconds + 1.5f, every: 3.1f, lasting: .3f),
        };
    }

    /// <summary>
    /// Opposite signs make the right arm swing with the left leg. The lift peaks twice a cycle, as
    /// the limbs pass upright, and is 0 at full swing.
    /// </summary>
    private static AnimalPosture Trot(float steps) => new()
    {
        Lift = .04f * MathF.Abs(Wave(steps + .25f)),
        Body = new Vector3(0, 0, .04f * Wave(steps)),
        Head = new Vector3(.04f * Wave(2 * steps), 0, -.06f * Wave(steps)),
        Tail = new Vector3(0, .3f * Wave(steps - .2f), 0),
        Arms = new Vector2(.6f, -.6f) * Wave(steps),
        Legs = new Vector2(-.6f, .6f) * Wave(steps),
        WingsRaised = .12f + .12f * Wave(steps),
        EarsDrooped = .08f * Wave(2 * steps - .2f),
    };

    /// <summary>
    /// At a quarter leap the lift is highest, .17, with arms forward and legs back; at three
    /// quarters it is .01 and they are gathered. The .08 offsets keep each pair from moving as one.
    /// </summary>
    private static AnimalPosture Bound(float leaps) => new()
    {
        Lift = .09f + .08f * Wave(leaps),
        Stretch = .04f * Wave(leaps),
        Body = new Vector3(-.16f * Wave(leaps + .25f), 0, 0),
        Head = new Vector3(.1f * Wave(leaps + .2f), 0, 0),
        Tail = new Vector3(.25f * Wave(leaps - .1f), 0, 0),
        Arms = new Vector2(Wave(leaps + .08f), Wave(leaps)) * -.9f,
        Legs = new Vector2(Wave(leaps), Wave(leaps - .08f)) * .9f,
        WingsRaised = .3f + .3f * Wave(leaps),
        EarsDrooped = .1f + .18f * Wave(leaps + .2f),
    };

    private static AnimalPosture Hop(float hops, float height)
    {
        const float Airborne = .7f;
        float air = Pulse(hops, every: 1, lasting: Airborne);
        // The shift makes the crouch start at .7, just as the air pulse ends, and peak at .85. The
        // two never overlap, so Stretch swings between .08 and -.14.
        float crouch = Pulse(hops + 1 - Airborne, every: 1, lasting: 1 - Airborne);
        return new AnimalPosture
        {
            Lift = height * air,
            Stretch = .08f * air - .14f * crouch,
            Body = new Vector3(.16f * air, 0, 0),
            Head = new Vector3(-.14f * air, 0, 0),
            Tail = new Vector3(.2f * Wave(hops), 0, 0),
            Arms = new Vector2(-.6f * air),
            Legs = new Vector2(.7f * air),
            WingsRaised = .7f * air,
            EarsDrooped = .1f + .16f * Wave(hops),
        };
    }

    /// <summary>
    /// The body's roll takes the same legSwing that Apply gives the legs, so long-legged species
    /// also sway less. When hurried, the head pitches back to offset most of the body's bow.
    /// </summary>
    private AnimalPosture Waddle(float steps, bool hurried) => new()
    {
        Lift = (hurried ? .08f : .04f) * MathF.Abs(Wave(steps)),
        Body = new Vector3(hurried ? .2f : .03f, .1f * Wave(steps), .15f * legSwing * Wave(steps)),
        Head = new Vector3(.06f * Wave(2 * steps) - (hurried ? .14f : 0), 0, -.08f * Wave(steps)),
        Tail = new Vector3(0, .25f * Wave(steps - .2f), 0),
        Arms = new Vector2(.6f, -.6f) * Wave(steps),
        Legs = new Vector2(-.8f, .8f) * Wave(steps),
        WingsRaised = hurried ? .75f + .4f * Wave(2 * steps) : .22f + .12f * Wave(2 * steps),
        EarsDrooped = .08f * Wave(2 * steps),
    };

    /// <summary>
    /// There is no Lift, so the animal stays on the ground. Both sides push together, and legSwing
    /// cuts the .8 to .28 radians for this stride.
    /// </summary>
    private static AnimalPosture Slide(float pushes) => new()
    {
        Stretch = .07f * Wave(pushes),
        Body = new Vector3(0, .08f * Wave(pushes + .25f), 0),
        Head = new Vector3(-.1f * Wave(pushes), 0, 0),
        Tail = new Vector3(.12f + .12f * Wave(pushes - .2f), .2f * Wave(pushes), 0),
        Arms = new Vector2(.8f * Wave(pushes)),
        Legs = new Vector2(-.8f * Wave(pushes)),
        WingsRaised = .15f + .2f * Wave(pushes),
        EarsDrooped = .12f * Wave(pushes - .2f),
    };

    private AnimalPosture Fly(float seconds)
    {
        // Sea animals swim through the air with slow strokes.
        bool swims = stride == AnimalStride.Slide;
        // Whole beats a second let the strokes loop. The body's roll needs two seconds, but it is
        // back at 0 on each whole second, so a one-second loop still meets.
        float beats = seconds * (swims ? 1 : 4);
        return new AnimalPosture
        {
            Lift = .05f + .05f * Wave(seconds),
            Body = new Vector3(swims ? .08f * Wave(beats + .25f) : .3f, 0, .05f * Wave(seconds / 2)),
            Head = new Vector3(swims ? 0 : -.26f, 0, 0),
            Tail = new Vector3((swims ? .28f : .12f) * Wave(beats), 0, 0),
            Arms = new Vector2(.4f),
            Legs = new Vector2(.7f),
            WingsRaised = wingsSpread ? .1f + .9f * Wave(beats) : .85f + .65f * Wave(beats),
            WingsUnfolded = 1,
            EarsDrooped = .08f * Wave(beats - .2f),
        };
    }

    /// <summary>A jump for joy each second, rearing up and waving, to one side and then the other.</summary>
    private static AnimalPosture Cheer(float seconds)
    {
        float air = Pulse(seconds, every: 1, lasting: .7f);
        // The side changes on whole seconds, when air is 0, so the flip causes no jump.
        float lean = air * (seconds % 2 < 1 ? 1 : -1);
        return new AnimalPosture
        {
            Lift = .32f * air,
            Stretch = .07f * air - .15f * Pulse(seconds + .3f, every: 1, lasting: .3f),
            Body = new Vector3(-.34f * air, .25f * lean, .1f * lean),
            Head = new Vector3(.16f * air, 0, .2f * lean),
            Tail = new Vector3(0, .45f * Wave(seconds * 4), 0),
            Arms = (new Vector2(.4f, -.4f) * Wave(seconds * 4) - new Vector2(1.1f)) * air,
            Legs = new Vector2(.5f * air),
            WingsRaised = (1.1f + .5f * Wave(seconds * 5)) * air,
            EarsDrooped = .22f * Wave(seconds * 2),
        };
    }
}
