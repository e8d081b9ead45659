using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Desktop.Demo;

/// <summary>Slides the texture of the mesh on its object sideways, as the backdrop scrolls in play.</summary>
internal sealed class DemoScroll : Component
{
    private MeshRenderer? meshRenderer;

    public float Speed { get; set; } = 0.05f;

    protected override void Awake() => meshRenderer = GetComponent<MeshRenderer>();

    protected override void Update()
    {
        if (meshRenderer != null)
        {
            var material = meshRenderer.Material;
            material.MainTextureOffset = new Vector2((material.MainTextureOffset.X + (Speed * Time.DeltaTime)) % 1f, 0f);
        }
    }
}
