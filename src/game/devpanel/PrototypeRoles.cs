namespace Velmora.DevPanel;

public interface IPrototypeButton
{
    void OnClick();
}

/// <summary>Takes part in resetting everything, also while it is hidden or disabled.</summary>
public interface IPrototypeReset
{
    void Reset();
}

/// <summary>Is brought up to date whenever the panel opens.</summary>
public interface IPrototypeInitialize
{
    void Initialize();
}

public interface IPrototypeActivator
{
    void EnableAll();
}
