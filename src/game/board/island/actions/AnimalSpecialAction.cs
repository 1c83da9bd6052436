/*
 * Gates an action behind a cooldown, a roll of chance and a search for neighbours, then hands the
 * found animals to the subclass through PlayAction. IslandAnimal asks CheckChance first and
 * searches only if it passes.
 */
namespace Pebblemarch.Board;

/// <summary>Something an animal now and then does to its neighbours.</summary>
public abstract class AnimalSpecialAction : Component
{
    public bool isAllTarget = true;
    public List<int> targetIds = [];
    public float scope = 1;
    public float chance = 50;
    public float cooltime = 10;
    public float duration = 1;
    public float remainingCooltime;

    public float GetAdjustScale() => UserManager.Instance.IslandScale;

    /// <summary>
    /// While the cooldown runs, no roll is made.
    /// </summary>
    public bool CheckChance() => remainingCooltime <= 0 && CommonLogic.CheckChance(chance);

    public bool FindNearbyOtherAnimalAndPlay()
    {
        List<AnimalAIComponent> targets = Roaming.AnimalsAround(Node, scope * GetAdjustScale());
        targets.RemoveAll(animal => !isAllTarget && !targetIds.Contains(animal.id));
        // A search without targets costs no cooldown, and PlayAction can rely on at least one
        // target.
        if (targets.Count == 0) return false;
        remainingCooltime = cooltime;
        PlayAction(targets);
        return true;
    }

    protected abstract void PlayAction(List<AnimalAIComponent> targets);

    protected override void OnFrame()
    {
        if (remainingCooltime > 0) remainingCooltime -= GameTime.Delta;
    }
}
