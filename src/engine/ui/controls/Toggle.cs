namespace Velmora.Engine.UI.Controls;

public sealed class Toggle(bool isOn = false) : Control
{
    bool _isOn = isOn;

    /// <summary>Raised by a click and by setting <see cref="IsOn"/> to the other value.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            SetWithoutNotify(value);
            foreach (var listener in Delegate.EnumerateInvocationList(Changed)) Log.Guard(listener, value);
        }
    }

    /// <summary>Active only while the toggle is on.</summary>
    public Node? OnMark
    {
        get;
        set
        {
            field = value;
            ShowMarks();
        }
    }

    /// <summary>Active only while the toggle is off.</summary>
    public Node? OffMark
    {
        get;
        set
        {
            field = value;
            ShowMarks();
        }
    }

    public void SetWithoutNotify(bool value)
    {
        _isOn = value;
        ShowMarks();
    }

    internal override void OnPointerClick() => IsOn = !IsOn;

    void ShowMarks()
    {
        OnMark?.Active = _isOn;
        OffMark?.Active = !_isOn;
    }
}
