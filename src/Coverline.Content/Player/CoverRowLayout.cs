using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Player;

/// <summary>The row of markers under the top bar, one for each cover of the level.</summary>
public static class CoverRowLayout
{
    public static RectTransform Build()
    {
        var markers = new CoverPathController { ActiveColor = Theme.Accent, PreviousColor = Theme.Go, NextColor = Theme.Muted };
        Picture(Sprite.Rounded(13)).Tint(Theme.Ink.WithAlpha(0.8f)).Size(72, 26)
            .With(Picture(Sprite.Rounded(8)).Cover(5))
            .Named("Cover marker").AsTemplate().As(out markers.coverImagePrefab);
        return Group(Row().Gap(8).Height(26).At(Align.Top, 0, -Theme.TopBarHeight).As(out markers.Root))
            .Named("Cover row").Add(markers);
    }
}
