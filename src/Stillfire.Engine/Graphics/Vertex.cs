using System.Runtime.InteropServices;

namespace Stillfire.Engine.Graphics;

/// <summary>One corner of a mesh. Its colour multiplies the material's; in a skinned mesh it follows two bones.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>From the picture's lower left corner.</summary>
    public Vector2 Uv = uv;
    public uint Color = color.Packed;
    public byte BoneA;
    public byte BoneB;

    /// <summary>The share of <see cref="BoneB"/>, 0 to 255.</summary>
    public byte BoneBlend;

    /// <summary>Its part's number, which lets one draw paint several parts. Only the graphics card's copy has it.</summary>
    public byte Part;
}
