/*
 * Keeps the four counters as bindable objects and copies them to and from the stored record.
 * OnSave in the base class calls CopyTo before writing, and a successful load ends in CopyFrom.
 * Some names differ between the two sides, as with AlbaCF and AlbaCFAd, so each pair is matched by
 * hand.
 */
namespace Tobrandel.User;

/// <summary>The counters of the four limited rewards.</summary>
public sealed class VexaUserAdvertContext : VexaUserContext<VexaUserAdvertManager, VexaUserAdvertData>
{
    public AdvertInfoContext GachaAd { get => Read(field); set => Publish(ref field, value); } = new();

    public AdvertInfoContext AlbaCF { get => Read(field); set => Publish(ref field, value); } = new();

    public AdvertInfoContext PartsCode { get => Read(field); set => Publish(ref field, value); } = new();

    public AdvertInfoContext OutGameShare { get => Read(field); set => Publish(ref field, value); } = new();

    protected override void CopyTo(VexaUserAdvertData record)
    {
        record.GachaAd = GachaAd.ToInfo();
        record.PartsCodeAd = PartsCode.ToInfo();
        record.AlbaCFAd = AlbaCF.ToInfo();
        record.OutGameShare = OutGameShare.ToInfo();
    }

    /// <summary>
    /// Updates the existing counter objects instead of replacing them, so whatever is bound to them
    /// stays attached; a null entry leaves its counter unchanged.
    /// </summary>
    protected override void CopyFrom(VexaUserAdvertData record)
    {
        GachaAd.UpdateAdvert(record.GachaAd);
        AlbaCF.UpdateAdvert(record.AlbaCFAd);
        PartsCode.UpdateAdvert(record.PartsCodeAd);
        OutGameShare.UpdateAdvert(record.OutGameShare);
    }
}
