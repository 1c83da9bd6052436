namespace Pebblemarch.Core;

/// <summary>A fault in a property list, with the keys that lead to it.</summary>
public sealed class PListException(string key, Exception cause) : ArgumentException(cause.Message, cause)
{
    /// <summary>Outermost first.</summary>
    public IReadOnlyList<string> Keys { get; } = cause is PListException inner ? [key, .. inner.Keys] : [key];

    /// <summary>Converts the value found under a key, and blames that key if it cannot be converted.</summary>
    public static TResult At<TValue, TResult>(string key, TValue value, Func<TValue, TResult> convert)
    {
        try
        {
            return convert(value);
        }
        catch (Exception error) when (error is ArgumentException or FormatException or ArithmeticException)
        {
            throw new PListException(key, error);
        }
    }
}
