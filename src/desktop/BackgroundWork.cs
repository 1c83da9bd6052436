namespace Pebblemarch.Desktop;

/// <summary>
/// Drawing and font work for the thread pool. Such work runs inside native libraries, and a process that ends while it runs can
/// crash on its way out, so the game lets it finish, for a few seconds at most, before it closes the window.
/// </summary>
public sealed class BackgroundWork
{
    private readonly CountdownEvent running = new(1);
    private volatile bool isClosing;

    /// <summary>The game's own, which it finishes as it closes.</summary>
    public static BackgroundWork Shared { get; } = new();

    /// <summary>Whether closing has begun, so that long work can stop between its steps.</summary>
    public bool IsClosing => isClosing;

    /// <summary>Runs the work on the thread pool, unless closing has begun.</summary>
    public Task Run(Action work) => Task.Run(() =>
    {
        if (isClosing || !running.TryAddCount()) return;
        try
        {
            work();
        }
        finally
        {
            running.Signal();
        }
    });

    /// <summary>How long closing waits for work under way, unless told otherwise.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>Starts no more work, and waits until what runs has ended or the patience (by default 5 s) has passed.</summary>
    /// <returns>Whether all work has ended.</returns>
    public bool Finish(TimeSpan? patience = null)
    {
        lock (running)
        {
            if (!isClosing)
            {
                isClosing = true;
                running.Signal();
            }
        }
        return running.Wait(patience ?? Patience);
    }
}
