/*
 * Turns an animation type into four flags on the motion player and, when the type changes, into a
 * change of sound. PlayAnimation compares the new type with currentAnimationType, so repeating a
 * type leaves a running loop alone. The sound is played and stopped under the node's own id.
 */
namespace Pebblemarch.Board;

/// <summary>Tells an animal's body what to do, and gives it at most one sound at a time.</summary>
public sealed class AnimalAnimationController : Component
{
    /// <summary>
    /// Idle has no flag of its own: it is the state in which all four are false.
    /// </summary>
    public const string WalkingFlag = "isWalking", FlyingFlag = "isFlying", RunningFlag = "isRunning", SpecialFlag = "isSpecialAction";

    public MotionPlayer? animator;
    public AnimationType currentAnimationType;
    public List<SoundData> audioClips = [];

    private string? soundKey;

    public void PlayAnimation(AnimationType type)
    {
        animator?.SetFlag(WalkingFlag, type == AnimationType.Walk);
        animator?.SetFlag(FlyingFlag, type == AnimationType.Flying);
        animator?.SetFlag(RunningFlag, type == AnimationType.Run);
        animator?.SetFlag(SpecialFlag, type == AnimationType.SpecialAction);
        // This comparison must come before the next line overwrites the old type.
        if (type != currentAnimationType) PlayAudioClip(type);
        currentAnimationType = type;
    }

    public void PlayAudioClip(AnimationType type)
    {
        soundKey ??= Node.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The stop comes before the search, so a type without an entry leaves the animal silent;
        // with several entries, the first one wins.
        SoundManager.Instance.StopSFX(soundKey);
        foreach (SoundData sound in audioClips)
        {
            if (sound.type != type) continue;
            SoundManager.Instance.PlaySFX(sound.clip, soundKey, volume: 1, loop: sound.loop);
            return;
        }
    }

    public sealed record SoundData(AnimationType type, AudioClip? clip, bool loop = false);
}
