using HillHaul.Game.Content.Art;
using HillHaul.Game.World;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Content.World;

/// <summary>
/// Builds the backdrop: the object carrying <see cref="ParallaxScroll"/> with its three layers,
/// to be hung under the world camera so it stays in view. The scrolling layers move at a fifth
/// and a twelfth of the ground's pace.
/// </summary>
public static class BackdropBuilder
{
    public const string RootName = "Parallax";

    /// <summary>Texture offset per world unit of layers 1 and 2: a picture spans twenty units of view at the driving zoom.</summary>
    public static readonly float[] ScrollRates = [0.0042f, 0.01f];

    /// <summary>Builds the backdrop, detached; its pictures are named by <see cref="BackdropArt"/>.</summary>
    public static ParallaxScroll Build()
    {
        var root = new GameObject(RootName);

        // Far behind everything the camera looks at.
        root.Transform.LocalPosition = new System.Numerics.Vector3(0f, 0f, 20f);
        var far = Layer(root, "Background0", GameLayers.Background0, BackdropFit.Cover, BackdropArt.FarWidth / (float)BackdropArt.FarHeight, animated: false);
        far.GetComponent<BackdropLayer>()!.focus = BackdropArt.FarHorizon;
        var hills = Layer(root, "Background1", GameLayers.Background1, BackdropFit.Repeat, BackdropArt.LayerWidth / (float)BackdropArt.LayerHeight, animated: true);
        var near = Layer(root, "Background2", GameLayers.Background2, BackdropFit.Repeat, BackdropArt.LayerWidth / (float)BackdropArt.LayerHeight, animated: true);

        var scroll = root.AddComponent(new ParallaxScroll
        {
            background0Renderer = far,
            background1Renderer = hills,
            background2Renderer = near,
            backgroundsSpeed = [.. ScrollRates],
            background0Materials = Materials(BackdropArt.FarCount, BackdropArt.Far),
            background1Materials = Materials(Palette.LandscapeCount, i => BackdropArt.Layer(i, 1)),
            background2Materials = Materials(Palette.LandscapeCount, i => BackdropArt.Layer(i, 2)),
        });
        return scroll;
    }

    private static MeshRenderer Layer(GameObject root, string name, string sortingLayer, BackdropFit fit, float aspect, bool animated)
    {
        var go = new GameObject(name, root.Transform);
        go.AddComponent<MeshFilter>().Mesh = GroundMeshes.BackdropQuad();
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.SortingLayerName = sortingLayer;
        var layer = go.AddComponent<BackdropLayer>();
        layer.fit = fit;
        layer.pictureAspect = aspect;
        if (animated)
        {
            var animator = go.AddComponent<Animator>();
            animator.UpdateMode = AnimatorUpdateMode.Scaled;
            animator.Controller = BackdropChangeAnimation.Create();
        }

        return renderer;
    }

    private static Material[] Materials(int count, Func<int, string> picture)
    {
        var materials = new Material[count];
        for (var i = 0; i < count; i++)
        {
            var name = picture(i);
            materials[i] = new Material(name) { Name = name };
        }

        return materials;
    }
}
