/*
 * Builds the short effects of the lobby as templates, each with its own component, nodes and
 * MotionPlayer. Provide hands the factories to the scene master, and a motion starts when its
 * state is played on the player. Burst and Rise hold the movement that several effects share: a
 * ring of sparks, and a text that pops, climbs and fades. At the end of a motion the effect's
 * EndAnimation is called, which is how the component learns that it is over.
 */
namespace Pebblemarch.Scenes;

/// <summary>The pooled effects of income, taps and merges.</summary>
internal static class EffectViews
{
    private const int Sparks = 8;

    // Five a second at this pace keep a critical one's height apart, and a short climb ends under the island's name.
    private const float ClimbSpeed = 330, ClimbSeconds = 0.7f;

    /// <summary>
    /// Starts small, overshoots and has settled at 1 by 0.28 of the motion, so it scales whatever
    /// size the caller chose.
    /// </summary>
    private static readonly Curve Pop = new((0, 0.4f), (0.14f, 1.15f), (0.28f, 1));
    /// <summary>
    /// The first key is at 0.6, so the fall to 0 takes up the last two fifths of a motion.
    /// </summary>
    private static readonly Curve Fade = new((0.6f, 1), (1, 0));
    private static readonly Curve Flash = new((0, 0.4f), (0.2f, 1), (1, 0));
    private static readonly TextStyle GoldText = Texts.Outlined(30, Tone.Title.Lip.Darker(0.3f)) with { Color = Palette.Gold };

    /// <summary>
    /// The factories are passed and not called. Each call builds fresh nodes and curves, so
    /// instances in a pool share no moving parts.
    /// </summary>
    public static void Provide(LobbySceneMaster master)
    {
        master.textPrefab = new Template("Income Text", IncomeText);
        master.tapEffectPrefab = new Template("Tap Effect", TapEffect);
        master.mergeEffectPrefab = new Template("Merge Effect", MergeEffect);
        master.mergeExpEffectPrefab = new Template("Experience Orb", ExperienceOrb);
    }

    /// <summary>A flash with a ring of sparks. It shows only while its state plays.</summary>
    public static Node Burst(string state, float reach, Color color, Action? ended = null)
    {
        Node glow = Ui.Icon(Icons.Glow, reach * 2).Tinted(color.Lighter(0.6f).WithAlpha(0.75f));
        // Even sparks are white stars and odd ones coloured sparkles, so they alternate around the
        // ring as long as Sparks is even.
        Node[] sparks = [.. Enumerable.Range(0, Sparks).Select(i =>
            Ui.Icon(i % 2 == 0 ? Icons.Star : Icons.Sparkle, reach * 0.38f).Tinted(i % 2 == 0 ? Color.White : color))];
        // The inner node is switched on and off while the outer one, with the player, stays active
        // and can be played again.
        Node shown = Ui.Box("Sparks").With(glow).With(sparks).Hidden();
        Motion motion = new Motion(0.5f).Cue(0, () => shown.SetActive(true)).Track(t =>
        {
            glow.SetScale(Flash.At(t));
            for (int i = 0; i < Sparks; i++)
            {
                (float sin, float cos) = MathF.SinCos(i * MathF.Tau / Sparks + 0.3f);
                // Eight sparks stand 45 degrees apart, turned by 0.3 radians so that none flies
                // straight sideways or up. With a reach of 105, spark 0 ends near (100, 31).
                sparks[i].AnchoredPosition = new Vector2(cos, sin) * reach * Ease.OutCubic.At(t);
                sparks[i].SetScale(Fade.At(t));
            }
        }).AtEnd(() =>
        {
            shown.SetActive(false);
            // Comes after the hiding, so the callback finds the burst already out of sight.
            // Callers without an ending to report pass nothing.
            ended?.Invoke();
        });
        return Ui.Box("Burst").With(shown).Having(new MotionPlayer().Add(state, motion));
    }

    private static Node MergeEffect()
    {
        var effect = new UIMergeEffect();
        // The component is created first because the burst needs its EndAnimation; it then joins
        // the node that holds the player.
        return Burst(UIMergeEffect.State, 105, Palette.Gold, effect.EndAnimation).Bind(out effect.animator).Having(effect);
    }

    private static Node ExperienceOrb()
    {
        var effect = new UIMergeExpEffect();
        var scale = new Curve((0, 0), (0.15f, 1.2f), (0.9f, 0.8f), (1, 0));
        Node orb = Ui.Icon(Icons.Glow, 90).Tinted(Tone.Confirm.Face.Lighter(0.5f)).With(Ui.Icon(Icons.Star, 44).Having(Sway.Spin(360))).Hidden();
        // The orb grows from 0 and shrinks back to 0 within 0.9 seconds, so switching it on and
        // off at the ends is not seen. The outer box is never scaled here and stays free to be
        // moved.
        effect.animator = new MotionPlayer().Add(UIMergeExpEffect.State, new Motion(0.9f).Track(t => orb.SetScale(scale.At(t)))
            .Cue(0, () => orb.SetActive(true)).AtEnd(() => orb.SetActive(false)).AtEnd(effect.EndAnimation));
        return Ui.Box("Orb").With(orb).Having(effect, effect.animator);
    }

    private static Node IncomeText()
    {
        var effect = new UIDamageText();
        Node text = Ui.Text("Text", Texts.Outlined(30, Tone.Title.Lip)).Sized(130, 40).Having(new Group());
        // Rise moves the inner text, while UIFollowObject sits on the outer box, so the climb adds
        // to wherever the box stands.
        effect.animator = new MotionPlayer().Add(UIDamageText.State, Rise(text, 0.85f, 42).AtEnd(effect.EndAnimation));
        return Ui.Box("Income").With(text).Having(new UIFollowObject(), effect, effect.animator);
    }

    private static Node TapEffect()
    {
        var effect = new UITapEffect();
        // It hugs its content, so that it can also stand beside a point rather than on it.
        Node row = Ui.Box("Row").Sized(0, 42).Having(new Stack { Spacing = 4, HugsContent = true }, new Group()).Bind(out effect.content).With(
            Ui.Icon(Icons.Coin, 34), Ui.Text("Text", GoldText).Sized(160, 42).Hugging(160).Bind(out effect.text));
        // Four states share one row. The plain and critical ones differ in scale, and the climbing
        // ones rise 330 * 0.7 = 231 units at an even speed, so two texts started 0.2 seconds apart
        // stay 66 units apart.
        effect.animator = new MotionPlayer()
            .Add(UITapEffect.PlainState, Rise(row, 1, 110).AtEnd(effect.EndAnimation))
            .Add(UITapEffect.CriticalState, Rise(row, 1.7f, 150).AtEnd(effect.EndAnimation))
            .Add(UITapEffect.PlainClimbState, Rise(row, 1, ClimbSpeed * ClimbSeconds, Ease.Linear, ClimbSeconds).AtEnd(effect.EndAnimation))
            .Add(UITapEffect.CriticalClimbState, Rise(row, 1.7f, ClimbSpeed * ClimbSeconds, Ease.Linear, ClimbSeconds).AtEnd(effect.EndAnimation));
        return Ui.Box("Tap").With(row).Having(effect, effect.animator);
    }

    /// <summary>
    /// Lifts the node from 10 to 10 + height while it pops and fades. A critical tap at scale 1.7
    /// peaks at 1.7 * 1.15, about 1.96, before it settles.
    /// </summary>
    private static Motion Rise(Node node, float scale, float height, Ease ease = Ease.OutQuad, float seconds = 0.85f)
    {
        // The node must already carry a Group; without one the first step of the motion would fail
        // on null. Both callers add it when they build the node.
        Group group = node.Get<Group>()!;
        return new Motion(seconds).Track(t =>
        {
            node.At(0, 10 + height * ease.At(t)).SetScale(scale * Pop.At(t));
            group.Alpha = Fade.At(t);
        });
    }
}
