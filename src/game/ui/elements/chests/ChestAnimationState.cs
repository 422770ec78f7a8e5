/*
 * Tells whether a chest counter is set up, and whether it is full.
 */
namespace Velmora.UI.Elements.Chests;

public enum ChestAnimationState
{
    NotInited = 0,
    Inited = 1,
    Closed = 2,
    Filled = 3,
}
