namespace Velmora.UI.Elements.Common;

/// <summary>Gives the label on its node the text of another one whenever it is shown.</summary>
public sealed class CopyTextOnEnable(Label? copyingText, bool needFrameDelay = false) : Component
{
    public void CopyText()
    {
        if (copyingText != null) Node.Get<Label>().Text = copyingText.Text;
    }

    protected override void OnEnable()
    {
        if (needFrameDelay) this.NextFrame(CopyText);
        else CopyText();
    }
}
