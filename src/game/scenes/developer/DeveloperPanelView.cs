/*
 * Lays out the developer panel and ties each button to a method of the TestUI it is given.
 * Building also fills two of that object's labels, the animal count and the scale, through Bind.
 * The TestUI is attached to the screen's own node, so its Close hides shade and card together, and
 * the tab from OpenButton shows them by activating the same node.
 */
using Pebblemarch.Prototype;

namespace Pebblemarch.Scenes;

/// <summary>The developer panel: a card of buttons, one for each thing it does, and the tools' tab on the lobby.</summary>
internal static class DeveloperPanelView
{
    /// <summary>
    /// Must keep step with the number of islands in Islands. A button whose number has no row in
    /// the level table does nothing when pressed.
    /// </summary>
    private const int Islands = 7;
    /// <summary>
    /// Each number is both the label and the value handed to SetTimeScale. These buttons and the
    /// island ones run lambdas, which have no useful method name, so they are named by number
    /// instead of through Tool.
    /// </summary>
    private static readonly int[] TimeScales = [1, 2, 5];

    public static Node Build(TestUI panel, LobbySceneMaster master)
    {
        // The sizes leave little room. Three tools of 206 with gaps of 16 take 650 of a row's 660,
        // and seven island buttons of 84 with gaps of 10 take 648. Ten rows of 74 with gaps of 14
        // stand 866 high in a card of 1030.
        Node card = Ui.Picture("Card", PopupFrame.Panel).Sized(700, 1030).At(0, -30).With(
            Ui.Picture("Ribbon", Tone.Upgrades.Raised).Sized(420, 92).At(Anchor.Top, 0, -2).With(
                DevKit.Label("Title", DevKit.OnTone(Tone.Upgrades, 40), "개발자 패널").Stretched(22, 12).At(0, 4)),
            PopupFrame.CloseButton(panel.Close),
            Ui.Column(14,
                Row(Tool("동물 추가", Tone.Friends, panel.AddAnimal_Random), Tool("동물 제거", Tone.Remove, panel.ClearAnimals),
                    DevKit.Label("Added Animals", DevKit.Ink(26), "").Sized(206, 74).Bind(out panel.addedAnimalCount)),
                Row(Tool("경험치 +5", Tone.Upgrades, panel.AddExp_5), Tool("경험치 +10", Tone.Upgrades, panel.AddExp_10), Tool("레벨 업", Tone.Upgrades, panel.LevelUp)),
                Row(Tool("골드 +10000", Tone.Title, panel.AddGolds_10k), Tool("골드 초기화", Tone.Title, panel.ResetGolds),
                    Tool("보석 +1000", Tone.Friends, panel.AddCash_50)),
                Ui.Row(10, [.. Enumerable.Range(1, Islands).Select(world =>
                    DevKit.Button($"Button Island {world}", Tone.Confirm, $"섬{world}", () => panel.ChangeWorld(world), 84, 74))]).Sized(660, 74),
                Row(Tool("한국어", Tone.Slot, panel.ChangeLanguage_ko), Tool("영어", Tone.Slot, panel.ChangeLanguage_en),
                    Tool("프레임 표시", Tone.Slot, panel.FrameTextControll)),
                Row(Tool("그림자 강하게", Tone.Video, panel.Shadow_Hard), Tool("그림자 부드럽게", Tone.Video, panel.Shadow_Soft),
                    Tool("그림자 없음", Tone.Video, panel.Shadow_None)),
                Row(Tool("낮", Tone.Title, panel.ChangeBackground_Daytime), Tool("저녁", Tone.Upgrades, panel.ChangeBackground_Evening),
                    Tool("달리기 게임", Tone.Confirm, master.OnClickGoGameSceneButton)),
                Row([.. TimeScales.Select(scale => DevKit.Button($"Button Time {scale}", Tone.Wood, $"속도 x{scale}", () => panel.SetTimeScale(scale)))]),
                Row(Tool("동물 크기 +", Tone.Wood, panel.IncreaseAnimalParentScale), Tool("동물 크기 -", Tone.Wood, panel.DecreaseAnimalParentScale),
                    DevKit.Label("Animal Scale", DevKit.Ink(30), "").Sized(206, 74).Bind(out panel.textScale)),
                Row(Tool("데이터 초기화", Tone.Remove, panel.ResetData), Tool("닫기", Tone.Locked, panel.Close))).At(0, -30));
        // Starts hidden, so the lobby keeps its touch control until the tab is pressed.
        return Ui.Screen("Canvas (Developer Panel)", 900).Having(panel).Hidden().With(Ui.Backdrop("Shade", Palette.Shade), card);
    }

    /// <summary>The lobby's tab that opens the panel.</summary>
    public static Node OpenButton(Node panel) =>
        Ui.IconButton("Button Developer Panel", Tone.Upgrades, () => panel.SetActive(true), Icons.Named("wrench"), 78);

    private static Node Row(params ReadOnlySpan<Node> tools) => Ui.Row(16, tools).Sized(660, 74);

    // The button's name is its operation, so that a script can find it.
    private static Node Tool(string label, Tone tone, Action operation) => DevKit.Button($"Button {operation.Method.Name}", tone, label, operation);
}
