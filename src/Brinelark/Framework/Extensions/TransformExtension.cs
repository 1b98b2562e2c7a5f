/*
 * Every query picks a source of nodes, either the direct children or the walk over the object and
 * its descendants, and passes it through one of the private filters for name, layer or tag.
 * Component queries first run the matching node query and then hand its array to ComponentsOf, so
 * a change to a filter reaches both kinds. Results are filled before they are returned, so moving
 * nodes afterwards does not alter an array already in hand.
 */
namespace Brinelark.Framework.Extensions;

/// <summary>
/// Queries of an object's children and descendants, active or not, as new arrays. Deep queries run depth-first, and
/// those by name, layer or tag include the object itself. Component queries skip the objects that have none.
/// </summary>
public static class TransformExtension
{
    extension(Node node)
    {
        public Node[] GetChildren() => [.. node.Children];

        public Node[] GetChildrenByName(string name) => Named(node.Children, name);

        public Node[] GetChildrenByLayer(string layerName) => node.GetChildrenByLayer(IndexOf(layerName));

        public Node[] GetChildrenByLayer(int layerIndex) => OnLayer(node.Children, layerIndex);

        public Node[] GetChildrenByTag(string tagName) => Tagged(node.Children, tagName);

        // Skip(1) drops the object itself, which relies on the walk yielding it first.
        public Node[] GetAllDeepChildren() => [.. node.SelfAndDescendants().Skip(1)];

        public Node[] GetAllDeepChildrenByName(string name) => Named(node.SelfAndDescendants(), name);

        public Node[] GetAllDeepChildrenByLayer(string layerName) => node.GetAllDeepChildrenByLayer(IndexOf(layerName));

        public Node[] GetAllDeepChildrenByLayer(int layerIndex) => OnLayer(node.SelfAndDescendants(), layerIndex);

        public Node[] GetAllDeepChildrenByTag(string tagName) => Tagged(node.SelfAndDescendants(), tagName);

        public T[] GetChildrenComponent<T>() where T : class => ComponentsOf<T>(node.Children);

        public T[] GetChildrenComponentByName<T>(string name) where T : class => ComponentsOf<T>(node.GetChildrenByName(name));

        public T[] GetChildrenComponentByLayer<T>(string layerName) where T : class =>
            ComponentsOf<T>(node.GetChildrenByLayer(layerName));

        public T[] GetChildrenComponentByLayer<T>(int layerIndex) where T : class =>
            ComponentsOf<T>(node.GetChildrenByLayer(layerIndex));

        public T[] GetChildrenComponentByTag<T>(string tagName) where T : class =>
            ComponentsOf<T>(node.GetChildrenByTag(tagName));

        // Leaves out the object's own component, whereas the deep variants by name, layer or tag
        // can return it.
        public T[] GetAllDeepChildrenComponent<T>() where T : class => ComponentsOf<T>(node.GetAllDeepChildren());

        public T[] GetAllDeepChildrenComponentByName<T>(string name) where T : class =>
            ComponentsOf<T>(node.GetAllDeepChildrenByName(name));

        public T[] GetAllDeepChildrenComponentByLayer<T>(string layerName) where T : class =>
            ComponentsOf<T>(node.GetAllDeepChildrenByLayer(layerName));

        public T[] GetAllDeepChildrenComponentByLayer<T>(int layerIndex) where T : class =>
            ComponentsOf<T>(node.GetAllDeepChildrenByLayer(layerIndex));

        public T[] GetAllDeepChildrenComponentByTag<T>(string tagName) where T : class =>
            ComponentsOf<T>(node.GetAllDeepChildrenByTag(tagName));

        /// <returns>Whether any was found.</returns>
        public bool GetAllComponentsInDeepChildren<T>(out T[] returnComponents, bool checkParent) where T : class
        {
            // With checkParent the object's own component counts too: for an object and two
            // children that all have a T, true gives 3 and false gives 2.
            returnComponents = ComponentsOf<T>(node.SelfAndDescendants().Skip(checkParent ? 0 : 1));
            return returnComponents.Length > 0;
        }
    }

    /// <summary>
    /// An unknown layer name becomes -1 rather than an error, so the filter then keeps only nodes
    /// whose layer index is -1.
    /// </summary>
    private static int IndexOf(string layerName) => Layer.Find(layerName)?.Index ?? -1;

    /// <summary>
    /// Compares the whole name and its case, so "Fish" does not match "fish" or "Fish1".
    /// </summary>
    private static Node[] Named(IEnumerable<Node> nodes, string name) => [.. nodes.Where(node => node.Name == name)];

    private static Node[] OnLayer(IEnumerable<Node> nodes, int index) => [.. nodes.Where(node => node.Layer.Index == index)];

    private static Node[] Tagged(IEnumerable<Node> nodes, string tag) => [.. nodes.Where(node => node.Tag == tag)];

    /// <summary>
    /// Get is asked once per node, so a node adds at most one entry; OfType drops the nulls, and
    /// positions therefore need not line up with those of the nodes.
    /// </summary>
    private static T[] ComponentsOf<T>(IEnumerable<Node> nodes) where T : class =>
        [.. nodes.Select(node => node.Get<T>()).OfType<T>()];
}
