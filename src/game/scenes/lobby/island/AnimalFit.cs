namespace Pebblemarch.Scenes;

/// <summary>Sizes an animal, its speeds and its reach for the screen, making up for the scale of whichever island it is on.</summary>
/// <remarks>The newest animal is the largest and older ones shrink, so the island seems to grow and seventy still fit.</remarks>
internal sealed class AnimalFit(AnimalAIComponent ai, AnimalModel model, int ladderId) : Component
{
    private const float Largest = 1.45f, Smallest = 0.6f, Rare = 0.85f;
    private const float ShrinkPerNewcomer = 0.78f;
    private const float TypicalHeight = 1.3f;
    private const float GrowthRate = 6;

    private (int Island, int Newest, bool IsDebut) fitted;
    private bool isDebut;
    private float wanted;
    private float size;
    private float parentScale;

    protected override void OnWake() => isDebut = TimelineEvents.IsTimelinePlaying;

    protected override void OnLateFrame()
    {
        isDebut &= TimelineEvents.IsTimelinePlaying;
        UserManager user = UserManager.Instance;
        if (fitted != (user.Island, user.LastEnableModelID, isDebut)) Fit(user);

        float scale = Node.WorldScale.X;
        if (MathF.Abs(size - wanted) < 0.001f && scale == parentScale) return;
        parentScale = scale;
        size = size == 0 && !isDebut ? wanted : float.Lerp(size, wanted, MathF.Min(1, GrowthRate * GameTime.Delta));
        ai.model!.SetScale(size / float.Lerp(model.Height, TypicalHeight, 0.5f) / scale);
    }

    private void Fit(UserManager user)
    {
        fitted = (user.Island, user.LastEnableModelID, isDebut);
        wanted = isDebut ? Largest : SettledSize(user.LastEnableModelID);
        ai.navMeshAgent.Radius = Node.Get<HitBall>()!.Radius = wanted * 0.38f;

        // The behaviour multiplies all of these by the island's scale.
        float unit = 1 / user.IslandScale;
        float pace = MathF.Sqrt(wanted) * unit;
        (ai.walkingSpeed, ai.runningSpeed) = (0.6f * pace, 1.25f * pace);
        Vector3 back = Vector3.Transform(-Vector3.UnitZ, Angles.ToRotation(FollowCam.FollowAngles));
        ai.adjustCameraPosition = (back * IslandSet.FollowDistance + Vector3.UnitY * 0.5f) * wanted * unit;
        ai.specialAction?.scope = 1.3f * unit;
        (ai.specialAction as HowlSpecialAction)?.moveDistance = 2 * unit;
    }

    private float SettledSize(int newest)
    {
        if (Tables.Animals[ladderId].IsMergeAnimal != 1) return Rare;
        int age = Math.Max(0, newest - ladderId) + (ai.id == ladderId ? 0 : 2);
        return float.Lerp(Smallest, Largest, MathF.Pow(ShrinkPerNewcomer, age));
    }
}
