/*
 * Clears or completes the saved state of tutorials and move hints, so that they can be tried again
 * or skipped.
 */
using Velmora.Gameplay.Core.Hints;
using Velmora.Tutorial;

namespace Velmora.DevPanel.Commands;

public sealed class PrototypeResetTutorials() : PrototypeResetCommand(() => new TutorialsDataController().Reset(), Afterwards.Restart);

public sealed class PrototypeTutorialMarkAllAsShown(InteractiveTutorialSettings settings) : PrototypeCommand(() =>
{
    var tutorials = new TutorialsDataController();
    /// <summary>
    /// Disabled sequences are marked too, since the enabled flag is not consulted.
    /// </summary>
    foreach (var sequence in settings.sequences) tutorials.SetTutorialState(sequence.id, true);
});

public sealed class PrototypeResetHintsOfMoves(HintsOfMovesSettings settings)
    : PrototypeResetCommand(() => new HintsOfMovesDataController(settings).Reset());
