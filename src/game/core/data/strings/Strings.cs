using System.Globalization;

namespace Pebblemarch.Core;

/// <summary>Shorthand for the string table of the current language.</summary>
public static class Strings
{
    public static string Get(string key) => LogicDataManager.Instance.StringBagStorage.GetString(key);

    /// <summary>The text of a key with its {0}, {1}, ... filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> args) => string.Format(CultureInfo.CurrentCulture, Get(key), args);
}
