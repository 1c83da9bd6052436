using System.Globalization;

namespace Pebblemarch.Core;

/// <summary>Keeps the label of its node filled from the string table, in whatever language is current.</summary>
public sealed class TextLocalizationComponent : Component
{
    /// <summary>A format whose {0}, {1}, ... are the texts of <see cref="m_keys"/>.</summary>
    public string m_message = "{0}";

    public List<string> m_keys = [];

    private Label m_text = null!;

    protected override void OnWake() => m_text = Node.Get<Label>()!;

    protected override void OnEnabled()
    {
        Refresh();
        StringBagStorage.LanguageChanged += OnLanguageChanged;
    }

    protected override void OnDisabled() => StringBagStorage.LanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged(SupportLanguage language) => Refresh();

    private void Refresh() => RestartRoutine(nameof(UpdateText), UpdateText());

    private IEnumerator<Wait> UpdateText()
    {
        while (!LogicDataManager.HasInstance)
            yield return Wait.Frame;

        m_text.Text = string.Format(CultureInfo.CurrentCulture, m_message, [.. m_keys.Select(Strings.Get)]);
    }
}
