namespace Pebblemarch.Engine;

/// <summary>A component whose running instances can be listed without a search.</summary>
public abstract class Tracked<T> : Component where T : Tracked<T>
{
    /// <summary>The running instances, in the order they were enabled. Do not enable or disable one while walking this.</summary>
    public static ReadOnlySpan<T> All => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(World.Current.Tracked<T>());

    private protected override void OnRunningChanged()
    {
        if (IsRunning) World.Current.Tracked<T>().Add((T)this);
        else World.Current.Tracked<T>().Remove((T)this);
    }
}
