namespace Pebblemarch.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs steps to their first wait now and the rest over the coming frames, while the node stays live.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Launch(null, steps);

    /// <summary>Stops the routine of that name if it runs, and starts these steps under the name.</summary>
    public Routine RestartRoutine(string name, IEnumerator<Wait> steps)
    {
        StopRoutine(name);
        return Launch(name, steps);
    }

    public void StopRoutine(string name)
    {
        for (int i = (routines?.Count ?? 0) - 1; i >= 0; i--)
            if (routines![i].Name == name) routines[i].Stop();
    }

    public void StopAllRoutines()
    {
        while (routines is [.., Routine last]) last.Stop();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    private Routine Launch(string? name, IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, name, steps);
        if (!Node.IsLive)
        {
            routine.Stop();
            return routine;
        }
        (routines ??= []).Add(routine);
        World.Current.Routines.Add(routine);
        routine.Advance();
        return routine;
    }
}
