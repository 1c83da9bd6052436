namespace Pebblemarch.Core;

// PENDING: no step is ever shown; the game behaves as if all were cleared.
public sealed class TutorialManager : TMonoSingleton<TutorialManager>
{
    public Action? OnRandomPurchaseAnimalButtonClicked, OnAnimalListButtonClicked, OnAnimalsMerged;
    public bool IsTutorial;

    public int ClearedTutorialType => 9;

    public bool IsStartTutorial() => false;

    public bool IsHoldOnState() => false;

    public bool CheckCanTouch(Vector2 point) => true;

    public bool CheckAndPlayStartTutorials() => false;

    public void CheckAndPlayTutorials() { }

    public void UpgradePassiveButtonClicked() { }
}
