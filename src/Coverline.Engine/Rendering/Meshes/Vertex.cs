using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>One corner of a mesh, laid out exactly as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Color color)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv;
    private Color32 color = color;
    private byte bone;
    private byte secondBone;
    private byte secondWeight;
    private byte glow;

    public Color Color { readonly get => color; set => color = value; }

    /// <summary>
    /// From 0 to 1: how far the vertex shows its own colour whatever the light, as a lantern or a lit window does.
    /// </summary>
    public float Glow { readonly get => Color32.ToUnit(glow); set => glow = Color32.ToByte(value); }

    /// <summary>The bone that carries the vertex, as an index into <see cref="SkinnedMeshRenderer.Bones"/>.</summary>
    public int Bone { readonly get => bone; set => bone = checked((byte)value); }

    public int SecondBone { readonly get => secondBone; set => secondBone = checked((byte)value); }

    /// <summary>The share of <see cref="SecondBone"/>, from 0 to 1; <see cref="Bone"/> has the rest.</summary>
    public float SecondWeight { readonly get => Color32.ToUnit(secondWeight); set => secondWeight = Color32.ToByte(value); }
}
