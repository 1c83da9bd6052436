/*
 * Runs one callback for the components that override it. Offer lists a component once, with a bit
 * in its ListedIn as the record, and Run calls those that are running, started and not frozen. Run
 * also drops stopped ones and clears their bit, so that Offer can take them again.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pebblemarch.Engine;

/// <summary>The components that take one per-frame callback. Any may be enabled or disabled while the pass runs.</summary>
internal sealed class Pass(Callback callback)
{
    private static readonly ConcurrentDictionary<(Type, Callback), bool> Overrides = new();

    private readonly List<Component> components = [];
    private readonly int bit = 1 << (int)callback;

    public void Offer(Component component)
    {
        if ((component.ListedIn & bit) != 0 || !Overrides.GetOrAdd((component.GetType(), callback), IsOverridden)) return;
        component.ListedIn |= bit;
        components.Add(component);
    }

    public void Run()
    {
        // Survivors slide down over dropped entries, which keeps their order: with B stopped, A B
        // C becomes A C. Count is read anew each turn, so a component offered by a callback is
        // reached in the same run.
        int kept = 0;
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~bit;
                continue;
            }
            components[kept++] = component;
            if (component.HasStarted && !component.Node.IsFrozen) component.Call(callback);
        }
        components.RemoveRange(kept, components.Count - kept);
    }

    private static bool IsOverridden((Type Type, Callback Callback) key) =>
        key.Type.GetMethod(key.Callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
