/*
 * Lets FacebookPanelUIController unsubscribe only after its start has run.
 */
namespace Velmora.UI.Controllers.Login;

public enum ControllerState
{
    NotInited = 0,
    Inited = 1,
}
