using System.Globalization;

namespace Pebblemarch.Core;

/// <summary>The player-facing texts of the current language.</summary>
public sealed class StringBagStorage : LogicDataStorageBase
{
    public const SupportLanguage DefaultLanguage = SupportLanguage.kEnglish;

    private const string m_kLanguageString = "StringBagLanguage";

    private static readonly Dictionary<SupportLanguage, (string Code, string Culture)> Supported = new()
    {
        [SupportLanguage.kEnglish] = ("en", "en-us"),
        [SupportLanguage.kKorean] = ("ko", "ko-kr"),
        [SupportLanguage.kJapanese] = ("ja", "ja-jp"),
        [SupportLanguage.kChineseSC] = ("sc", "zh-cn"),
        [SupportLanguage.kChineseTC] = ("tc", "zh-hk"),
    };

    private Dictionary<string, string> m_stringBag = [];

    /// <summary>Loads the stored language, or else the device's. Its owner calls <see cref="Announce"/> once it holds the table.</summary>
    internal StringBagStorage()
    {
        var language = (SupportLanguage)Save.GetInt(m_kLanguageString, (int)FromDeviceTag(Runtime.Host.Device.Language));
        if (!Supported.ContainsKey(language))
            Save.Damaged(m_kLanguageString, $"The saved \"{m_kLanguageString}\" is no language of this game; using English.");

        LoadLanguage(language, false);
    }

    public static event Action<SupportLanguage>? LanguageChanged;

    public SupportLanguage CurrentSupportedLanguage { get; private set; }

    public string CultureName => Supported[CurrentSupportedLanguage].Culture;

    /// <summary>How the current language writes dates and numbers, whatever the device's own settings say.</summary>
    public CultureInfo Culture => CultureInfo.GetCultureInfo(CultureName);

    protected override bool HasRecords => false;

    public void ChangeLanguage(SupportLanguage language, bool useAssetBundle = false)
    {
        LoadLanguage(language, useAssetBundle);
        Announce();
    }

    /// <summary>A missing key never fails: it shows as itself, followed by "(Empty)".</summary>
    public string GetString(string? key) => key is not null && m_stringBag.TryGetValue(key, out string? text) ? text : $"{key}(Empty)";

    public string GetString(string key, string item) => string.Format(CultureInfo.CurrentCulture, GetString(key), item);

    public bool ContainsKey(string key) => m_stringBag.ContainsKey(key);

    public string GetDateTimeCultureStringFormat(string format, DateTime time) =>
        time.ToString(format, Culture);

    public override void Load(PList plist) => m_stringBag = plist.Keys.ToDictionary(key => key, plist.GetText);

    /// <summary>Stores the current language and tells the listeners.</summary>
    internal void Announce()
    {
        Save.SetInt(m_kLanguageString, (int)CurrentSupportedLanguage);
        LanguageChanged?.Invoke(CurrentSupportedLanguage);
    }

    private void LoadLanguage(SupportLanguage language, bool useAssetBundle)
    {
        if (!Supported.ContainsKey(language))
            language = DefaultLanguage;

        Load("StringBag_" + Supported[language].Code, useAssetBundle);
        CurrentSupportedLanguage = language;
    }

    // A Chinese tag names its script outright or only implies it by its region.
    private static SupportLanguage FromDeviceTag(string tag) => tag.ToLowerInvariant().Split('-', '_') switch
    {
        ["ko", ..] => SupportLanguage.kKorean,
        ["ja", ..] => SupportLanguage.kJapanese,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => SupportLanguage.kChineseTC,
        ["zh", ..] => SupportLanguage.kChineseSC,
        _ => DefaultLanguage,
    };
}
