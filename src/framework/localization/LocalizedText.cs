using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Localization;

/// <summary>Puts the text of a key on a label when it is created.</summary>
[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Its public fields are what the scene sets on it, under their documented names.")]
public sealed class LocalizedText(string key = "") : Component
{
    public string key = key;

    /// <summary>The label of the same node when not set.</summary>
    public Label? text;

    Label Label => text ??= Node.Get<Label>();

    public void SetKey(string newKey)
    {
        key = newKey;
        ResetValue();
    }

    public void ResetValue() => Label.Text = GetValue();

    /// <summary>The label's present text when there is no key, or no manager yet.</summary>
    public string GetValue()
    {
        if (key != "") return LocalizationManager.Exists ? Texts.Get(key) : Label.Text;
        DebugSystem.LogWarning($"Localization Manager - {Node.Name} - Нет локализационного ключа. Оставляем значение по умолчанию");
        return Label.Text;
    }

    protected override void OnCreate() => ResetValue();
}
