using Velmora.Services;

namespace Velmora.UI.Controllers.StandIns;

/// <summary>Keeps the view on its node up for as long as a local service's dialog is open, also across a scene load.</summary>
/// <param name="fill">Puts the dialog's subject into the view.</param>
public sealed class StandInPresenter<TSubject>(StandInDialog<TSubject> dialog, Action<TSubject>? fill = null) : Component
    where TSubject : class
{
    protected override void OnStart()
    {
        dialog.Changed += Follow;
        Follow();
    }

    protected override void OnDestroy() => dialog.Changed -= Follow;

    void Follow()
    {
        var view = Node.Get<View>();
        if (dialog.Subject is { } subject)
        {
            view.Show();
            fill?.Invoke(subject);
        }
        else view.Hide();
    }
}
