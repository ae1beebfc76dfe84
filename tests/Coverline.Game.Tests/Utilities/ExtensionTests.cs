/*
 * Covers small helpers: looped indexing, deep searches in the scene tree, layer masks, screen
 * projection and identifier making. The tests share no state.
 */
namespace Coverline.Tests.Utility;

public sealed class ExtensionTests : EngineTest
{
    /// <summary>
    /// Past the list's end the index counts on in the loop: 7 - 4 = 3, and 3 modulo 3 is 0, giving
    /// 'x'. With no loop it wraps round the list, so 10 modulo 4 is 2, giving 'c'. An empty list
    /// gives the default even when there is a loop.
    /// </summary>
    [Theory]
    [InlineData("abcd", "xyz", 3, 'd')]
    [InlineData("abcd", "xyz", 6, 'z')]
    [InlineData("abcd", "xyz", 7, 'x')]
    [InlineData("abcd", "", 5, 'b')]
    [InlineData("abcd", "", 10, 'c')]
    [InlineData("", "xyz", 1, '\0')]
    public void A_list_runs_on_into_its_loop_or_round_itself(string list, string loop, int index, char expected) =>
        Assert.Equal(expected, list.ToCharArray().GetLooped(loop.ToCharArray(), index));

    [Fact]
    public void A_deep_search_prefers_a_child_and_then_the_earlier_subtree()
    {
        var root = new SceneObject("Root");
        var deep = root.AddChild("First").AddChild("Arm").AddChild("Hand");
        root.AddChild("Second").AddChild("Hand");

        Assert.True(root.Transform.FindDeepChildWithName("Hand", out var found));
        Assert.Same(deep, found.Owner);

        var child = root.AddChild("Third");
        // The direct child was added last, yet it wins over the deeper object in an earlier
        // subtree.
        deep.Tag = child.Tag = "Spine";
        Assert.True(root.Transform.FindDeepChildWithTag("Spine", out found));
        Assert.Same(child, found.Owner);
        Assert.False(root.Transform.FindDeepChildWithName("hand", out _));
    }

    [Fact]
    public void The_last_layer_counts_like_any_other()
    {
        // Layer 31 is the sign bit of a 32-bit integer, where a test for a result above zero would
        // fail.
        Assert.True(LayerMask.Of(31).Includes(31));
        Assert.False(LayerMask.Of(31).Includes(30));
    }

    [Fact]
    public void A_point_behind_the_camera_is_projected_far_out_on_its_own_side()
    {
        var camera = Spawn<Camera>();

        // Dividing by a negative depth would mirror the point to the left; it has to stay on the
        // right, beyond the screen's edge.
        Assert.True(camera.WorldToScreenPointProjected(new Vector3(2, 0, -10)).X > Screen.Width);
        Assert.Equal(Screen.Width / 2f, camera.WorldToScreenPointProjected(new Vector3(0, 0, 10)).X, 0.5f);
    }

    [Fact]
    public void A_text_is_made_into_an_identifier() =>
        Assert.Equal("_3d_gr__e", Utilities.Utilities.MakeSafeForCode("3d-größe"));
}
