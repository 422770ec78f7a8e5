/*
 * Limits rating offers by a starting delay, a total and a pause between panels.
 */
namespace Velmora.Configuration.Offers;

public sealed class RatingSettings : SettingsAsset
{
    public int secondsBeforeStart = 600;
    public int maximumNumberOfOffers = 3;
    public int hoursBetweenPanelDisplays = 24;
}
