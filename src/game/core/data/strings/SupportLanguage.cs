namespace Pebblemarch.Core;

/// <summary>Stored by number. Only English to traditional Chinese have a string table.</summary>
public enum SupportLanguage
{
    kInvalid = 0,
    kEnglish = 1,
    kKorean = 2,
    kJapanese = 3,
    kChineseSC = 4,
    kChineseTC = 5,
    kRussian = 6,
    kFrench = 7,
    kDutch = 8,
    kSpanish = 9,
    kPortuguese = 10,
}
