namespace Tolvane.Utils;

/// <summary>How a picture or a figure is drawn: in its colours, or grey because it is locked.</summary>
public enum Material { RigGraphicDefault, Grayscale }

/// <summary>Applies a <see cref="Material"/> to a node and all below it.</summary>
public static class MaterialExtensions
{
    public static void SetMaterial(this Node node, Material material) => node.Grey = material == Material.Grayscale;
}
