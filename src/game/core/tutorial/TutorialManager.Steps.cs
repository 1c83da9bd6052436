namespace Pebblemarch.Core;

// Showing a step: its targets lifted above the backdrop, the hand moving between them, and a line that says what to do.
public sealed partial class TutorialManager
{
    private const string PurchaseButtonName = "[tObject1]Buttton Purchase Random";
    private const string AnimalListButtonName = "[tObject]Buttton Animal List";
    private const string PassiveButtonName = "[tObject]Buttton Passive";
    // Room for the hand when it points down from above its target.
    private const float HintGap = 36, HintGapOverHand = 150;

    // The bubble keeps this far from the screen's sides, and its tail this far from the bubble's ends, clear of the round corners.
    private const float HintMargin = 12, TailInset = 60;

    private static readonly Vector2 PressFrom = new(0, 60), PressTo = new(0, 30);

    /// <summary>The bubble over the targets, and its text.</summary>
    public Node hint = null!;

    public Label hintText = null!;

    /// <summary>The bubble's tail, moved along its lower edge to point at the target.</summary>
    public Node hintTail = null!;

    /// <summary>Glows laid under the lifted targets, one for each.</summary>
    public List<Node> highlights = [];

    private readonly List<(Node Target, Node Parent)> beforeParents = [];
    private readonly List<Canvas> canvasList = [];
    private TutorialType shownStep;

    // The shown step stands in for the real one: it buys or merges what the real one lacks, and the real one is tried again after.
    private bool isHelping;

    private static List<UIMergeSlot> Slots => UILobbyMain.Current?.slotController.mergeSlots ?? [];

    public void DisplayTutorial(bool display, bool displayBackground)
    {
        enableObject.SetActive(display);
        imageBackground.Enabled = displayBackground;
        if (display) return;
        pointer.Hide();
        ResetParent();
    }

    /// <summary>Lifts the targets under the tutorial's parent, keeping their place on the screen, and draws all they hold with them.</summary>
    public void SetParent(IEnumerable<Node> targets)
    {
        foreach (Node target in targets)
        {
            beforeParents.Add((target, target.Parent!));
            InstantiationHelper.SetParent(target, tutorialParent, true, true);
            foreach (Node below in target.Subtree().Skip(1))
            {
                if (below.Get<Canvas>() is not { } inner) continue;
                inner.SortLayer = SortLayer.Tutorial;
                canvasList.Add(inner);
            }
        }
    }

    public void ResetParent()
    {
        canvasList.ForEach(inner => inner.SortLayer = SortLayer.Default);
        canvasList.Clear();
        foreach ((Node target, Node parent) in beforeParents)
        {
            if (parent.IsDestroyed) target.DestroyNow();
            else InstantiationHelper.SetParent(target, parent, true, true);
        }
        beforeParents.Clear();
        highlights.ForEach(glow => glow.SetActive(false));
        hint.SetActive(false);
    }

    private void PlayStep(TutorialType step)
    {
        if (IsAlreadyDone(step))
        {
            ClearedTutorialType = step;
            CheckAndPlayStartTutorials();
            return;
        }
        if (IsStepHeldBack)
        {
            holdOnTutorialAction = () => PlayStep(step);
            return;
        }
        if (step == TutorialType.Step1_PurchaseAnimal) User.LumioLog("tutorial_begin");

        DisplayTutorial(false, false);
        (shownStep, isHelping) = (step, false);
        switch (step)
        {
            case TutorialType.Step2_MergeAnimals: ShowMerge(step, FirstTwoSlots(), "tutorial.merge"); break;
            case TutorialType.Step5_MergeAnimals: ShowMerge(step, SlotsHolding(1, animalsOnly: true), "tutorial.merge"); break;
            case TutorialType.Step6_MergeAnimals: ShowMerge(step, SlotsHolding(2, animalsOnly: false), "tutorial.mergeagain"); break;
            case TutorialType.Step8_FriendAnimal: ShowPress(AnimalListButtonName, PressTo, Vector2.Zero, "tutorial.friends"); break;
            case TutorialType.Step9_UpgradePassive: ShowPress(PassiveButtonName, PressTo, Vector2.Zero, "tutorial.upgrade"); break;
            default: ShowPress(PurchaseButtonName, PressFrom, PressTo, "tutorial.buy"); break;
        }
    }

    // A show or a popup that comes up over a step would wait for input that the dim keeps from it: the step makes way and comes back.
    private void SetAsideWhileHeldBack()
    {
        if (beforeParents.Count == 0 || !IsStepHeldBack) return;
        DisplayTutorial(false, false);
        TutorialType step = shownStep;
        holdOnTutorialAction = () => PlayStep(step);
    }

    /// <summary>A step whose goal the board already shows, after a restart.</summary>
    private static bool IsAlreadyDone(TutorialType step) => step switch
    {
        TutorialType.Step3_PurchaseAnimal => CountOnBoard(AnimalDataStorage.FirstMergeAnimalID) >= 1,
        TutorialType.Step4_PurchaseAnimal => CountOnBoard(AnimalDataStorage.FirstMergeAnimalID) >= 2,
        TutorialType.Step5_MergeAnimals => CountOnBoard(AnimalDataStorage.SecondMergeAnimalID) >= 2,
        TutorialType.Step6_MergeAnimals => CountOnBoard(AnimalDataStorage.ThirdMergeAnimalID) >= 1,
        _ => false,
    };

    private static int CountOnBoard(int id) => Slots.Count(slot => slot.slotComponent?.id == id);

    private void ShowPress(string name, Vector2 from, Vector2 to, string hintKey)
    {
        if (Stage.Find(name) is not { } button) return;
        Show([button], hintKey, at => (at[0] + from, at[0] + to), isDown: true);
    }

    private void ShowMerge(TutorialType step, List<Node> slots, string hintKey)
    {
        if (slots.Count < 2)
        {
            HelpWith(step);
            return;
        }
        Show(slots, hintKey, at => (at[1], at[0]), isDown: false);
    }

    // A merge step never blocks the game: it first makes its pair, by a merge of smaller animals or by a purchase,
    // and when neither can be done it is left out.
    private void HelpWith(TutorialType step)
    {
        isHelping = true;
        List<Node> smaller = SlotsHolding(1, animalsOnly: true);
        if (step == TutorialType.Step6_MergeAnimals && smaller.Count == 2) Show(smaller, "tutorial.mergeagain", at => (at[1], at[0]), isDown: false);
        else if (CanBuyAnimal()) ShowPress(PurchaseButtonName, PressFrom, PressTo, "tutorial.buymore");
        else
        {
            (isHelping, IsTutorial) = (false, false);
            ClearedTutorialType = step;
            CheckAndPlayStartTutorials();
        }
    }

    private void Show(List<Node> targets, string hintKey, Func<Vector2[], (Vector2 From, Vector2 To)> way, bool isDown)
    {
        IsTutorial = true;
        DisplayTutorial(true, true);
        SetParent(targets);
        Vector2[] centres = [.. targets.Select(CentreOf)];
        (Vector2 from, Vector2 to) = way(centres);
        pointer.Show(from, to, isDown);
        for (int i = 0; i < highlights.Count; i++)
        {
            highlights[i].SetActive(i < targets.Count);
            if (i >= targets.Count) continue;
            highlights[i].AnchoredPosition = centres[i];
            highlights[i].Size = targets[i].Rect.Size;
        }
        PlaceHint(hintKey, targets, isDown ? HintGapOverHand : HintGap);
    }

    // Over the highest target, the first of them where two are as high; the bubble leans towards it as far as the screen allows,
    // and its tail points at it.
    private void PlaceHint(string key, List<Node> targets, float gap)
    {
        hintText.Text = Strings.Get(key);
        hint.SetActive(true);
        Node under = targets.MaxBy(target => CentreOf(target).Y + target.Rect.Size.Y / 2)!;
        Vector2 at = CentreOf(under);
        float lean = MathF.Max(0, (tutorialParent.Rect.Size.X - hint.Size.X) / 2 - HintMargin);
        float x = Math.Clamp(at.X, -lean, lean);
        hint.AnchoredPosition = new Vector2(x, at.Y + under.Rect.Size.Y / 2 + gap + hint.Size.Y / 2);
        float reach = hint.Size.X / 2 - TailInset;
        hintTail.AnchoredPosition = new Vector2(Math.Clamp(at.X - x, -reach, reach), 0);
    }

    private static bool CanBuyAnimal()
    {
        if (UILobbyMain.Current?.slotController.GetNextEmptySlot() is null) return false;
        int offer = User.PurchaseButtonModelID;
        return PriceRule.For(offer, User.LastEnableModelID) != Payment.Gold || User.GetDiscountedPriceGold(offer) <= User.Coin;
    }

    /// <summary>A target's middle in the tutorial parent's space, whose origin is its middle.</summary>
    private Vector2 CentreOf(Node target) =>
        tutorialParent.TryFromScreen(target.ScreenRect.Center, out Vector2 local) ? local - tutorialParent.Rect.Center : Vector2.Zero;

    private static List<Node> FirstTwoSlots()
    {
        List<Node> named = [.. new[] { 1, 2 }.Select(n => Stage.Find($"[tObject{n}]Plane (Default)")).OfType<Node>()];
        bool matches = named.Count == 2 && named.Select(node => node.Get<UIMergeSlot>()?.slotComponent)
            .All(piece => piece is { type: UIMergeSlotComponent.Type.Animal } && piece.id == AnimalDataStorage.FirstMergeAnimalID);
        return matches ? named : SlotsHolding(1, animalsOnly: true);
    }

    private static List<Node> SlotsHolding(int id, bool animalsOnly) =>
    [
        .. Slots.Where(slot => slot.slotComponent is { } piece && piece.id == id && (!animalsOnly || piece.type == UIMergeSlotComponent.Type.Animal))
            .Take(2).Select(slot => slot.Node),
    ];
}
