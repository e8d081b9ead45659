using HillHaul.Game.Content.Vehicles;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The vehicles' pictures as the garage sets them on its cards, one template per vehicle index:
/// the vehicle's own portrait over the card's landscape, keeping its proportions.
/// </summary>
public static class VehiclePictureTemplates
{
    public const string Name = "VehiclePicture";

    public static Template[] CreateAll()
    {
        var templates = new Template[VehicleArt.Portraits.Count];
        for (var i = 0; i < templates.Length; i++)
        {
            var picture = VehicleArt.Portraits[i];
            templates[i] = new Template(Name + (i + 1), () =>
                UiKit.Image(null, Name, VehicleCardTemplate.PictureSize, picture, preserveAspect: true)
                    .At(VehicleCardTemplate.PicturePlace.X, VehicleCardTemplate.PicturePlace.Y).GameObject);
        }

        return templates;
    }
}
