using System.Globalization;

namespace Pebblemarch.Core;

/// <summary>Keeps records and numbers in the save as text.</summary>
public static class PlayerPrefsSerializer
{
    /// <summary>Stores the record as Base64 text; null deletes the key.</summary>
    public static void SetData<T>(string key, T? serializableObject) where T : class, IPlainRecord<T>
    {
        if (serializableObject is null)
        {
            DeleteKey(key);
            return;
        }

        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        serializableObject.Write(writer);
        SetString(key, Convert.ToBase64String(bytes.ToArray()));
    }

    /// <summary>Null when nothing is stored, or something that is not exactly one such record.</summary>
    public static T? GetData<T>(string prefKey) where T : class, IPlainRecord<T>
    {
        string text = GetString(prefKey, "");
        if (text.Length == 0)
            return null;

        try
        {
            using var reader = new BinaryReader(new MemoryStream(Convert.FromBase64String(text)));
            var record = T.Read(reader);
            return reader.BaseStream.ReadByte() < 0 ? record : Unreadable<T?>(prefKey, null, DeleteKey);
        }
        catch (Exception error) when (error is FormatException or IOException or ArithmeticException)
        {
            return Unreadable<T?>(prefKey, null, DeleteKey);
        }
    }

    public static void SetString(string key, string value) => Save.SetText(key, value);

    public static string GetString(string key, string defaultValue) => Save.GetText(key, defaultValue);

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static int GetInt(string key, int defaultValue = 0) => GetNumber(key, defaultValue, CultureInfo.InvariantCulture);

    /// <summary>Unlike every other stored number, this one is written in the device's number format.</summary>
    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.CurrentCulture));

    public static float GetFloat(string key, float defaultValue = 0) => GetNumber(key, defaultValue, CultureInfo.CurrentCulture);

    public static bool HasKey(string key) => Save.Has(key);

    public static void DeleteKey(string key) => Save.Delete(key);

    private static T GetNumber<T>(string key, T fallback, CultureInfo culture) where T : struct, INumber<T> =>
        T.TryParse(GetString(key, fallback.ToString(null, culture)), culture, out var number)
            ? number
            : Unreadable(key, fallback, absent => SetString(absent, fallback.ToString(null, culture)));

    /// <summary>The default is stored in the damaged value's place, so that the next start reads it again.</summary>
    private static T Unreadable<T>(string key, T fallback, Action<string> store)
    {
        Save.Damaged(key, $"The saved \"{key}\" is unreadable; using its default.");
        store(key);
        return fallback;
    }
}
