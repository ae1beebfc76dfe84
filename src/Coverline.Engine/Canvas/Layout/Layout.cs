namespace Coverline.Engine;

/// <summary>
/// Places the active children of its object. They are placed anew only when one of them comes, goes or changes size,
/// so in between a tween may move them. Their anchors are left as they are.
/// </summary>
public abstract class Layout : Component
{
    [Transient] private readonly List<RectTransform> members = [];
    [Transient] private int placedFor;

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Align Align { get; set; } = Align.TopLeft;

    /// <summary>Makes the object as wide as its children.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Makes the object as high as its children.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>The rectangle less the padding.</summary>
    protected Rect Room => Padding.Shrink(this.RectTransform.Rect);

    internal void Arrange()
    {
        members.Clear();
        foreach (var child in Transform.Children)
        {
            if (child is RectTransform { Owner.ActiveSelf: true, IgnoresLayout: false } member)
                members.Add(member);
        }

        var content = Measure(members);
        if (FitsWidth)
            this.RectTransform.Width = content.X + Padding.Total.X;
        if (FitsHeight)
            this.RectTransform.Height = content.Y + Padding.Total.Y;

        if (Fingerprint(content) is var fingerprint && fingerprint != placedFor)
        {
            placedFor = fingerprint;
            var corner = Room.Min + (Room.Size - content) * Align.Point;
            Place(members, Rect.FromCorners(corner, corner + content));
        }

        foreach (var child in Transform.Children)
        {
            if (child is RectTransform { Owner.ActiveSelf: true, IgnoresLayout: true } free)
                free.Arrange();
        }
    }

    /// <summary>Sizes the members, arranges what is inside them, and tells the size of them all.</summary>
    protected abstract Vector2 Measure(List<RectTransform> members);

    protected abstract void Place(List<RectTransform> members, Rect block);

    protected static void PutCorner(RectTransform member, Vector2 lowerLeft) =>
        member.LocalPosition = (lowerLeft - member.Rect.Min).WithZ();

    protected override void OnEnable() => (this.RectTransform.Layout, placedFor) = (this, 0);

    protected override void OnDisable() => this.RectTransform.Layout = null;

    private int Fingerprint(Vector2 content)
    {
        var hash = HashCode.Combine(Room, content, Align);
        foreach (var member in members)
            hash = HashCode.Combine(hash, member, member.Rect);
        return hash;
    }
}
