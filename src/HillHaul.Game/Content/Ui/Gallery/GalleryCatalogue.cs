namespace HillHaul.Game.Content.Ui.Gallery;

/// <summary>Every page of the review gallery, in the order they are shown; add new groups of pages here.</summary>
public static class GalleryCatalogue
{
    public static IReadOnlyList<GallerySheet> Sheets()
    {
        var sheets = new List<GallerySheet>();
        sheets.AddRange(UiGallery.Sheets);
        sheets.AddRange(PanelGallery.Sheets);
        sheets.AddRange(AdGallery.Sheets);
        sheets.AddRange(BoardGallery.Sheets);
        sheets.AddRange(HomeGallery.Sheets);
        sheets.AddRange(GarageGallery.Sheets);
        sheets.AddRange(ResultGallery.Sheets);
        sheets.AddRange(CraneGallery.Sheets);
        sheets.AddRange(TerrainSheets.Sheets);
        sheets.AddRange(VehicleGallery.Sheets);
        sheets.AddRange(LoadedGallery.Sheets);
        sheets.AddRange(TutorialGallery.Sheets);
        return sheets;
    }
}
