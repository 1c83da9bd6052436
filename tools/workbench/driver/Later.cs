namespace Pebblemarch.Workbench;

/// <summary>When a double's answer comes: at the start of a later frame, on the game's thread, as a service's would.</summary>
public sealed class Later
{
    private readonly List<(long Frame, Action Answer)> waiting = [];
    private long frame;

    /// <summary>At least one frame later.</summary>
    public void After(double seconds, Action answer) =>
        waiting.Add((frame + Math.Max(1, (long)Math.Round(seconds / GameDriver.FrameSeconds)), answer));

    /// <summary>Hands the answers due by the coming frame to it.</summary>
    internal void Tick()
    {
        frame++;
        foreach ((long _, Action answer) in waiting.Where(entry => entry.Frame <= frame).ToList())
            Runtime.Post(answer);
        waiting.RemoveAll(entry => entry.Frame <= frame);
    }

    internal void Clear() => waiting.Clear();
}

/// <summary>How a double answers a request.</summary>
public enum Outcome { Succeed, Fail, Stall }
