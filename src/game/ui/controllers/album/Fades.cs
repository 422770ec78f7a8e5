/*
 * Moves a page's canvas group between gone and fully shown, ending its running tweens first so
 * that the latest call decides where it ends up.
 */
namespace Velmora.UI.Controllers.Album;

/// <summary>Pages that take clicks only while they can be seen in full.</summary>
static class Fades
{
    extension(CanvasGroup page)
    {
        public Tween FadeIn(float seconds)
        {
            page.KillTweens();
            page.Node.Active = true;
            return page.FadeTo(1, seconds).OnComplete(() => page.Interactable = true);
        }

        public Tween FadeOut(float seconds)
        {
            page.KillTweens();
            page.Interactable = false;
            // Vanish also deactivates the node, which the album and the exchange view read to tell
            // whether a page is open.
            return page.FadeTo(0, seconds).OnComplete(page.Vanish);
        }

        public void Vanish()
        {
            page.KillTweens();
            (page.Alpha, page.Interactable, page.Node.Active) = (0, false, false);
        }
    }
}
