/*
 * Paints each texture on first request, uploads it and hands back the same OpenGL name from then
 * on. A weak table finds the copy by its texture, while a list of the same copies can be walked,
 * so a name can still be deleted once its texture is gone. Sweep does that for collected textures,
 * and Dispose deletes what remains in the list.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using static Coverline.Desktop.World.Graphics;
using Texture = Coverline.Engine.Texture;

namespace Coverline.Desktop.World;

/// <summary>
/// The textures on the graphics card. Each lives as long as its original does, since what a camera drew cannot be repainted.
/// </summary>
public sealed class GpuTextures : IDisposable
{
    private readonly ConditionalWeakTable<Texture, Copy> byTexture = [];
    private readonly List<Copy> copies = [];

    /// <summary>The OpenGL name of a texture, which is painted and uploaded the first time.</summary>
    public uint IdOf(Texture texture)
    {
        if (byTexture.TryGetValue(texture, out var known))
            return known.Id;

        var copy = new Copy(new WeakReference<Texture>(texture), Upload(texture));
        byTexture.Add(texture, copy);
        copies.Add(copy);
        return copy.Id;
    }

    public void Dispose() => copies.ForEach(copy => Gl.DeleteTexture(copy.Id));

    internal void Sweep()
    {
        // Runs backwards, so that RemoveAt shifts only entries already visited.
        for (var i = copies.Count - 1; i >= 0; i--)
        {
            if (copies[i].Original.TryGetTarget(out _))
                continue;

            Gl.DeleteTexture(copies[i].Id);
            copies.RemoveAt(i);
        }
    }

    private static uint Upload(Texture texture)
    {
        var pixels = texture.Paint();
        // The upload reads width times height pixels, so a shorter array would be read past its
        // end.
        if (pixels.Length != texture.Width * texture.Height)
            throw new InvalidOperationException($"The texture '{texture.Name}' was painted with the wrong number of pixels.");

        var id = Gl.GenTexture();
        Bind(Slot.colorMap, id);
        Gl.TexImage2D<Color32>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        if (texture is RenderTexture)
        {
            // Only level 0 is filled here, so a mipmap filter would leave the texture incomplete.
            Sample(TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
            return id;
        }

        Gl.GenerateMipmap(TextureTarget.Texture2D);
        Sample(TextureMinFilter.LinearMipmapNearest, TextureWrapMode.Repeat);
        return id;
    }

    /// <summary>
    /// The list holds each copy strongly, so a plain reference here would keep the texture from
    /// being collected.
    /// </summary>
    private sealed record Copy(WeakReference<Texture> Original, uint Id);
}
