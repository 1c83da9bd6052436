namespace Pebblemarch.Engine;

/// <summary>The platform's own side of the game: static calls into a named class, answered later by messages to a named object.</summary>
/// <remarks>An answer is the method name and one text, delivered at the start of a frame as <see cref="Node.Send"/> to the first
/// live object of that name; with no such object it is dropped. Use <see cref="NativeAnswers"/> to send one.</remarks>
public interface INativeBridge
{
    /// <summary>Calls a static method of <paramref name="className"/>. Nothing comes back at once.</summary>
    void CallStatic(string className, string method, params string[] arguments);
}

/// <summary>Carries a platform's answers to the object waiting for them, from any thread.</summary>
/// <remarks>Make it on the main thread, where the frame's dispatcher is known.</remarks>
public sealed class NativeAnswers
{
    private readonly Action<Action> dispatch = Runtime.Dispatcher;

    public void Send(string objectName, string method, string argument) => dispatch(() => Stage.Find(objectName)?.Send(method, argument));
}
