namespace Orvel.Game.Utils;

/// <summary>Searching and clearing a node's children.</summary>
public static class TransformUtils
{
    public static Node DestroyAllChild(this Node node, bool includeInActive = false)
    {
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (includeInActive || node.Children[i].Active)
                node.Children[i].Destroy();
        }

        return node;
    }

    /// <summary>Depth first: a child comes before its own children, and those before its next sibling.</summary>
    public static Node? RecursiveFindChild(this Node parent, string childName) => parent.FindChild(childName);
}
