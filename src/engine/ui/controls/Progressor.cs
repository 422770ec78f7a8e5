namespace Velmora.Engine.UI.Controls;

/// <summary>A value in a range that runs to its target, and drives a bar or a number as it goes.</summary>
public sealed class Progressor : Component
{
    // Doubles, because a float cannot count large sums of coins exactly.
    double _value;
    double _target;
    Routine _running = Routine.Finished;
    Action? _show;

    public event Action<float>? ValueChanged;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Seconds that <see cref="SetValue"/> takes.</summary>
    public float Duration { get; set; } = 0.5f;

    public float Value => (float)_value;

    /// <summary>The value's place in the range, from 0 to 1.</summary>
    public float Progress => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;

    public bool IsAnimating => !_running.IsDone;

    /// <summary>A progressor that fills an image.</summary>
    public static Progressor Bar(Image fill) => new Progressor().Driving(fill);

    /// <summary>A progressor without an upper limit that shows whole numbers in a label.</summary>
    public static Progressor Counter(Label label, string format = "{0}") => new Progressor { Max = float.MaxValue }.Driving(label, format);

    public Progressor Driving(Image fill) => Showing(() => fill.FillAmount = Progress);

    public Progressor Driving(Label label, string format = "{0}") => Driving(label, number => string.Format(format, number));

    public Progressor Driving(Label label, Func<long, string> write) => Showing(() => label.Text = write((long)Math.Round(_value)));

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, max);
        _show?.Invoke();
    }

    /// <summary>Runs to the value, or jumps to it while the node is inactive.</summary>
    public void SetValue(double to)
    {
        Aim(to);
        if (IsActiveAndEnabled && Duration > 0 && _target != _value) _running = StartRoutine(Approach());
        else Show(_target);
    }

    public void SetValueInstantly(double to)
    {
        Aim(to);
        Show(_target);
    }

    protected override void OnDisable()
    {
        if (_value != _target) SetValueInstantly(_target);
    }

    Progressor Showing(Action action)
    {
        _show += action;
        action();
        return this;
    }

    void Aim(double to)
    {
        if (IsAnimating) _running.Stop();
        _target = Math.Clamp(to, Min, Math.Max(Min, Max));
    }

    IEnumerable<Wait> Approach()
    {
        var (from, began) = (_value, Clock.Time);
        for (var left = 1.0; left > 0;)
        {
            yield return Wait.Frame;
            left = Math.Max(0, 1 - (Clock.Time - began + Clock.Tolerance) / Duration);
            Show(_target + (from - _target) * left * left);
        }
    }

    void Show(double now)
    {
        _value = now;
        _show?.Invoke();
        ValueChanged?.Invoke(Value);
    }
}
