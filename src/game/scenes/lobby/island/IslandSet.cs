/*
 * Assembles the lobby's island: the stage, the present box, the island change prompt, the white
 * flash, the top bar and the timelines that move them. The constructor builds and links these
 * parts, and the two Wire methods then hand them to the main screen and the scene master, together
 * with the timelines those will play. Every timeline made through Show hangs under one node, which
 * also carries the TimelineEvents that the motions signal. The camera is moved through Frame
 * during the intro, the island change and the return from the free view.
 */
using System.Collections.Immutable;

namespace Pebblemarch.Scenes;

/// <summary>The lobby's island with everything that is staged on it, and the top bar that looks around it.</summary>
internal sealed partial class IslandSet
{
    /// <summary>How far the camera stays from the animal it follows, in that animal's heights.</summary>
    public const float FollowDistance = 9;

    public static readonly ImmutableArray<Color> Confetti = [Color.White, Palette.Gold, Tone.Friends.Face, Tone.Video.Face, Tone.Confirm.Face];

    private readonly IslandStage stage = new();
    private readonly TimelineEvents signals = new();
    private readonly Node timelines = new("Timelines");
    private readonly Node animalParent = new("Animals");
    private readonly UILobbyTop top = new();
    private readonly ScreenCurtain curtain;
    private readonly Animal3DBoxComponent box;
    private readonly UIChangeIslandTouch gauge;
    private readonly Image flash;

    /// <summary>
    /// The order matters. The curtain must exist before RevealEnd and WireViewModes, which call it
    /// while they build their motions. TopBarView.Build must run before WireViewModes, which adds a
    /// component to the view mode overlay that Build creates.
    /// </summary>
    public IslandSet()
    {
        curtain = new ScreenCurtain(stage.Camera);
        var present = new PresentBoxView();
        box = present.Box;
        gauge = IslandGaugeView.Build(stage);
        Screens =
        [
            TopBarView.Build(top, out Node buttons),
            present.BuildTapLayer(),
            gauge.Node,
            Ui.Screen("Canvas (Flash)", 310).Hidden().With(Ui.Backdrop("Flash", Color.White).Bind(out flash)),
        ];
        // Covers the buttons but not the view mode overlay, so the button that leaves the view
        // stays in place while the curtain is open.
        curtain.Cover(buttons);

        stage.IslandRoot.With(animalParent, box.Node);
        stage.Root.With(timelines.Having(signals), new Node("Close-Up") { LocalPosition = CloseUp }.Bind(out box.zoomTransform));
        (box.animalParent, box.cameraTransform, box.endTimeline) = (animalParent, Eye, Show("Reveal End", RevealEnd()));
        WireViewModes();
    }

    public Node Root => stage.Root;

    /// <summary>The canvases that belong under the interface's root.</summary>
    public Node[] Screens { get; }

    /// <summary>
    /// Takes the direction from the origin to the resting camera, goes 9 units along it and then
    /// 0.7 up. A change to the length of RestPosition therefore leaves this point where it is,
    /// while a change to its direction moves it.
    /// </summary>
    private static Vector3 CloseUp => Vector3.Normalize(IslandStage.RestPosition) * 9 + Vector3.UnitY * 0.7f;

    private Node Eye => stage.Camera.Node;

    public void Wire(UILobbyMain main, Node effects)
    {
        // These screens join the buttons already covered. Cover appends without looking for
        // duplicates, so a second call would list them twice.
        curtain.Cover(main.Node, effects);
        gauge.uiMain = main;
        main.worldObjectList = [.. stage.IslandNodes];
        (main.modelParent, main.animalParent, main.animal3DBox, main.changeIslandTouchUI) = (stage.IslandRoot, animalParent, box, gauge);
        main.startNewAnimalTimeline = Show("Reveal", Reveal());
        main.worldDirector_Start = Show("Island Change", IslandChange());
        main.worldDirector_End = Show("Island Change End", IslandChangeEnd());
    }

    /// <summary>
    /// The master gets the same animal parent and present box as the main screen, so both work on
    /// one set of animals.
    /// </summary>
    public void Wire(LobbySceneMaster master)
    {
        (master.modeTransform, master.animalParent, master.animal3DBox) = (stage.IslandRoot, animalParent, box);
        master.startDirector = Show("Intro", Intro());
        (master.imageBackground, master.imageBackgroundShadow, master.directionalLight) = (stage.Background, stage.BackgroundShadow, stage.Sun);
        (master.colorDaytimeBackground, master.colorEveningBackground) = (Daylight.DayBackground, Daylight.EveningBackground);
        master.colorDaytimeBackgroundShadow = Daylight.DayBackgroundShadow;
        master.colorEveningBackgroundShadow = Daylight.EveningBackgroundShadow;
        (master.colorDaytimeLight, master.colorEveningLight) = (Daylight.DayLight, Daylight.EveningLight);
    }

    /// <summary>
    /// Wraps the motion and hangs it under the shared node, but does not start it. The motion is
    /// built once, so a value that may change between plays has to be read inside its callbacks.
    /// </summary>
    private Timeline Show(string name, Motion motion)
    {
        var timeline = new Timeline { Motion = motion };
        timelines.With(new Node(name).Having(timeline));
        return timeline;
    }

    /// <summary>Puts the camera on its circle around the island: a distance of 1 and no turn is where it rests.</summary>
    private void Frame(float distance, float yaw, float pitch = IslandStage.RestPitch)
    {
        // Position and view turn by the same yaw, which keeps the island in the same place in the
        // picture. A distance of 1.2 puts the camera a fifth further from the origin than at rest.
        Eye.LocalPosition = Vector3.Transform(IslandStage.RestPosition * distance, Angles.ToRotation(new Vector3(0, yaw, 0)));
        Eye.LocalAngles = new Vector3(pitch, yaw, 0);
    }
}
