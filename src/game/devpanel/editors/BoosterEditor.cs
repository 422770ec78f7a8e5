/*
 * Lets a developer type in new booster stocks. Initialize builds one row per booster type, and
 * each row reports a valid edit through OnValueChange into a dictionary of pending values. Apply
 * writes those to BoostersSystem and restarts the scene; until then the game's stock is unchanged.
 */
using Velmora.Gameplay.Core.Boosters;

namespace Velmora.DevPanel.Editors;

/// <summary>A row for each booster's stock. What is entered counts only once it is applied.</summary>
public sealed class PrototypeBoostersManualEditPanelController(Node parent, Func<BoosterType, Node> rowTemplate)
    : Component, IPrototypeInitialize
{
    readonly Dictionary<BoosterType, int> _listForChange = [];

    public void Initialize()
    {
        foreach (var row in parent.Children.ToList()) row.DestroyNow();
        // Edits not yet applied go with their rows, so the pending values never outlive the fields
        // that showed them.
        _listForChange.Clear();
        foreach (var type in Enum.GetValues<BoosterType>())
        {
            var row = parent.AddChild(rowTemplate(type)).Get<PrototypeBoosterManualEditElement>();
            row.Initialize(type, BoostersSystem.Instance.BoosterCount(type));
            row.OnValueChange += UpdateElement;
        }
    }

    /// <summary>
    /// A later edit of the same type replaces the earlier one, so Apply writes only the last.
    /// </summary>
    public void UpdateElement(BoosterType type, int value) => _listForChange[type] = value;

    public void Apply()
    {
        // Without edits there is nothing to write, and the scene is spared a restart.
        if (_listForChange.Count == 0) return;
        foreach (var (type, value) in _listForChange) BoostersSystem.Instance.SetBoosterCount(type, value);
        PrototypeButton.RestartScene();
    }
}

public sealed class PrototypeBoosterManualEditElement(Label boosterName, InputField inputField) : Component
{
    public const string InvalidValue = "[PrototypeBoosterManualEditElement] - Invalid value entered.";

    BoosterType _type;
    /// <summary>
    /// The last accepted number, which may differ from the game's stock until Apply.
    /// </summary>
    int _count;

    public event Action<BoosterType, int>? OnValueChange;

    public void Initialize(BoosterType booster, int stock)
    {
        (_type, _count) = (booster, stock);
        boosterName.Text = $"{_type}";
        inputField.Text = $"{_count}";
    }

    // Not key by key: "-35" would pass through a lone minus, which is no number, and through "0" and "05" to a stock of 5.
    protected override void OnCreate() => inputField.EditEnded += Read;

    protected override void OnDestroy() => OnValueChange = null;

    void Read(string text)
    {
        if (text == $"{_count}") return;
        if (int.TryParse(text, out var entered))
        {
            // An entry of -35 is accepted as 0 and reported as such.
            _count = Math.Max(0, entered);
            OnValueChange?.Invoke(_type, _count);
        }
        else Log.Error(InvalidValue);
        // Shows what was really kept: "007" turns into 7, and text that is no number gives way to
        // the last accepted value.
        inputField.Text = $"{_count}";
    }
}
