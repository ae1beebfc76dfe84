using Coverline.Content.Places;

namespace Coverline.Content.Levels;

/// <summary>
/// Gives the briefing its text, and a photograph of the first fight's ground as a scout would take it from above.
/// </summary>
public static class BriefingSection
{
    private const int Pixels = 640;
    private const float ScoutHeight = 9;

    /// <summary>How much of the ground the picture spans, in metres, however far away that is.</summary>
    private const float Span = 44;

    /// <summary>Each level draws over the last one's picture.</summary>
    private static RenderTexture Film => field ??= new RenderTexture(Pixels, Pixels);

    public static void Build(LevelSite site)
    {
        site.Level.infoText = site.File.Texts.Briefing ?? site.File.Texts.Mission;
        if (site.Covers is not [{ SpawnPoint.Transform: { ChildCount: > 0 } enemies } first, ..])
            return;

        var subject = (first.Cover.LookTranform ?? enemies.Child(0)).Position;
        var scout = site.Put("Scout", first.Position + Vector3.Up * ScoutHeight);
        scout.Transform.LookAt(subject);
        scout.Add(new Camera
        {
            Target = Film,
            DrawsOnce = true,
            FarClip = Place.FarPlane,
            FieldOfView = 2 * MathF.Atan2(Span / 2, Vector3.Distance(subject, scout.Transform.Position)) * Maths.RadToDeg,
        });
        site.Level.infoSprite = Sprite.FromTexture("Briefing", Film);
    }
}
