using System.Globalization;

namespace Pebblemarch.Engine;

/// <summary>The settings store. Reads and writes go to memory; all that a frame changed is committed together at its end.</summary>
/// <remarks>
/// A stored value of another kind reads as what it says (the text "12" as the number 12, the number 12 as the text "12"). One that
/// cannot be read so reads as the default, which is stored in its place, as <see cref="Damaged"/> tells.
/// </remarks>
public static class Save
{
    private static SaveState State => World.Current.Save;

    /// <summary>Whether the latest commit could not be written. It is tried again until it can.</summary>
    public static bool IsFailing => State.IsFailing;

    /// <summary>Why the latest commit could not be written.</summary>
    public static SaveFailure Failure => State.IsFailing ? State.File.Failure : SaveFailure.None;

    public static IEnumerable<string> Keys => State.Values.Keys;

    public static bool Has(string key) => State.Values.ContainsKey(key);

    /// <summary>The stored value of whatever kind, or null.</summary>
    public static object? Peek(string key) => State.Values.GetValueOrDefault(key);

    public static int GetInt(string key, int fallback = 0) => Peek(key) switch
    {
        null => fallback,
        long value and >= int.MinValue and <= int.MaxValue => (int)value,
        double value when double.IsInteger(value) && value is >= int.MinValue and <= int.MaxValue => (int)value,
        string text when int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) => value,
        _ => Unreadable(key, fallback, SetInt),
    };

    public static float GetReal(string key, float fallback = 0) => Peek(key) switch
    {
        null => fallback,
        double value when float.IsFinite((float)value) => (float)value,
        long value => value,
        string text when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) => value,
        _ => Unreadable(key, fallback, SetReal),
    };

    public static string GetText(string key, string fallback = "") => Peek(key) switch
    {
        null => fallback,
        string value => value,
        long value => value.ToString(CultureInfo.InvariantCulture),
        double value when double.IsFinite(value) => value.ToString("R", CultureInfo.InvariantCulture),
        _ => Unreadable(key, fallback, SetText),
    };

    /// <summary>A date stored as the decimal text of its ticks; null when it is absent, empty or no date.</summary>
    public static DateTime? GetDate(string key)
    {
        string text = GetText(key);
        if (text.Length == 0) return null;

        // The calendar's last year is refused too, so that adding days to a stored date is always safe.
        bool parsed = long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long ticks);
        return parsed && ticks >= 0 && ticks < new DateTime(9999, 1, 1).Ticks
            ? new DateTime(ticks)
            : Unreadable<DateTime?>(key, null, (absent, _) => Delete(absent));
    }

    public static void SetInt(string key, int value) => State.Set(key, (long)value);

    public static void SetReal(string key, float value) => State.Set(key, (double)value);

    public static void SetText(string key, string value) => State.Set(key, value);

    public static void SetDate(string key, DateTime value) => SetText(key, value.Ticks.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => State.Set(key, null);

    /// <summary>Deletes every key, and ignores all writes for the rest of the run.</summary>
    public static void EraseForGood()
    {
        foreach (string key in Keys.ToArray()) Delete(key);
        State.IsSealed = true;
    }

    /// <summary>Makes this frame's commit durable.</summary>
    public static void Flush() => State.WantsDurable = true;

    /// <summary>Commits what this frame has changed so far, durably, at once. False when it could not be written; it is then kept
    /// and tried again, durably, as a failing commit is.</summary>
    public static bool CommitDurablyNow()
    {
        Flush();
        return CommitNow();
    }

    /// <summary>Commits what this frame has changed so far, at once and as durably as the frame asks for. False when it could not
    /// be written; it is then kept and tried again, as a failing commit is.</summary>
    public static bool CommitNow()
    {
        State.Commit(evenIfFailing: true);
        return !State.IsFailing;
    }

    /// <summary>Makes the last good copy again from what has been committed; false when it could not be made.</summary>
    public static bool KeepGoodCopy() => State.File.KeepGoodCopy();

    /// <summary>Logs a warning about a stored value, once a run for each key, however often the value is read.</summary>
    private static void WarnOnce(string key, string message)
    {
        if (State.Warned.Add(key)) Log.Warning(message);
    }

    /// <summary>
    /// Tells, once a run for each key, that a stored value is damaged and gives way to another. The save as this start found it is
    /// kept aside, so that nothing is lost in silence, and the player is owed a notice of it. The caller stores the value that it
    /// uses instead, so that the next start finds a sound save.
    /// </summary>
    public static void Damaged(string key, string message)
    {
        WarnOnce(key, message);
        string owed = Peek(SaveRecovery.UnreadableKey) as string ?? "";
        State.Set(SaveRecovery.UnreadableKey, SaveRecovery.Adding(owed, State.File.KeepDamagedCopy()));
    }

    private static T Unreadable<T>(string key, T fallback, Action<string, T> store)
    {
        Damaged(key, $"The saved value of \"{key}\" cannot be read; its default is used.");
        store(key, fallback);
        return fallback;
    }
}
