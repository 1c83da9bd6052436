/*
 * Drives an iterator of waits across frames: a component launches it with Advance, which runs to
 * the next yield, and StepAll then steps the listed routines and drops those that are done. Step
 * counts the wait down and calls Advance once nothing holds the routine back. Finishing, whether
 * by the last step or by a logged error, wakes the routine that waits on it through waiter.
 */
namespace Pebblemarch.Engine;

/// <summary>Steps spread over frames. Every wait lasts at least until the next frame.</summary>
public sealed class Routine
{
    // Sums of frame times fall a hair short of round numbers.
    private const float Tolerance = 1e-4f;

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Routine? awaited;
    private Routine? waiter;
    private float secondsLeft;
    private long lastFrame;

    internal Routine(Component owner, string? name, IEnumerator<Wait> steps) => (this.owner, Name, this.steps) = (owner, name, steps);

    public bool IsDone { get; private set; }

    internal string? Name { get; }

    public void Stop()
    {
        IsDone = true;
        owner.Forget(this);
    }

    internal static void StepAll(List<Routine> routines)
    {
        int kept = 0;
        // Count is read anew on each pass, so routines started meanwhile are reached and kept too;
        // lastFrame stops them from advancing twice in a frame.
        for (int i = 0; i < routines.Count; i++)
        {
            Routine routine = routines[i];
            routine.Step();
            if (!routine.IsDone) routines[kept++] = routine;
        }
        routines.RemoveRange(kept, routines.Count - kept);
    }

    internal void Advance()
    {
        lastFrame = GameTime.Frame;
        try
        {
            if (steps.MoveNext())
            {
                (secondsLeft, awaited) = steps.Current;
                awaited?.waiter = this;
                return;
            }
        }
        catch (Exception error) when (error is not StartupException)
        {
            Log.Exception(error);
        }
        Stop();
        // The waiter can go on within this same frame, unless it has already advanced in it.
        waiter?.Step();
    }

    private void Step()
    {
        if (IsDone || lastFrame == GameTime.Frame || awaited is { IsDone: false } || owner.Node.IsFrozen) return;
        secondsLeft -= GameTime.Delta;
        if (secondsLeft <= Tolerance) Advance();
    }
}
