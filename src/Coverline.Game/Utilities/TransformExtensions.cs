/*
 * Finds a descendant by exact name or tag. Both public methods give one recursive search a
 * different label to compare, and the parent's own label is not tested.
 */
using System.Diagnostics.CodeAnalysis;

namespace Utilities;

/// <summary>Searches below a transform: all its children first, then each child's own subtree in turn.</summary>
public static class TransformExtensions
{
    public static bool FindDeepChildWithName(
        this Transform parent, string name, [NotNullWhen(true)] out Transform? childObject) =>
        (childObject = FindDeepChild(parent, name, static item => item.Name)) is not null;

    public static bool FindDeepChildWithTag(this Transform parent, string tag, [NotNullWhen(true)] out Transform? childObject) =>
        (childObject = FindDeepChild(parent, tag, static item => item.Tag)) is not null;

    private static Transform? FindDeepChild(Transform parent, string wanted, Func<SceneObject, string> label)
    {
        foreach (var child in parent.Children)
        {
            if (label(child.Owner) == wanted)
                return child;
        }

        // Reached only when no direct child matches. The first child's whole subtree is searched
        // before the second's, so with A/C/X and B/X a search for X returns the deeper A/C/X.
        foreach (var child in parent.Children)
        {
            if (FindDeepChild(child, wanted, label) is { } found)
                return found;
        }

        return null;
    }
}
