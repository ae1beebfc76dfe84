namespace Coverline.Engine;

/// <summary>A texture that a <see cref="Camera"/> draws into. It starts out clear, and its alpha is premultiplied.</summary>
public sealed class RenderTexture(int width, int height)
    : Texture("Render texture", width, height, () => new Color32[width * height]);
