namespace Tobrandel;

/// <summary>What the catalogue, the tables and the user's collection say of parts of the theme being made.</summary>
public static class MakerLookups
{
    extension(MakeResourceManager maker)
    {
        public VexaThemeContext? OwnedTheme => CurrentUser.Parts.ThemeList.GetValueOrDefault(maker.ThemeId);

        public VexaMakePartsContext? OwnedEntry(Parts part) => maker.OwnedTheme?.PartsList.GetValueOrDefault(part.PartsId);

        public VexaPartsContext? RowOf(int partsId) =>
            maker.ThemeId < 0 ? null : Tables.Parts.GetPartsData(maker.ThemeId, partsId);

        public Parts? PartOf(VexaCharacterPartsInfoContext? entry) =>
            entry is null ? null : maker.PartsLoad.GetParts((PartsType)entry.PartsType, entry.PartsId);
    }
}
