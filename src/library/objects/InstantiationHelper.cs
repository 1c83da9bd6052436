/*
 * Instantiation with a parent runs through the four-argument SetParent, which attaches the object,
 * resets its local transform and copies the parent's layer down the whole subtree. A null template
 * or object passes through as null instead of throwing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Library;

/// <summary>Creates objects from templates and parents them at rest, on their parent's layer.</summary>
public static class InstantiationHelper
{
    [return: NotNullIfNotNull(nameof(template))]
    public static Node? Instantiate(Template? template) => template?.Instantiate();

    [return: NotNullIfNotNull(nameof(template))]
    public static Node? Instantiate(Template? template, Node? parent, bool applyChildrenLayer = true) =>
        SetParent(template?.Instantiate(parent), parent, applyChildrenLayer);

    /// <summary>The new object's component of that type; null if it has none, or with no template.</summary>
    public static T? Instantiate<T>(Template? template, Node? parent, bool applyChildrenLayer = true) where T : class =>
        Instantiate(template, parent, applyChildrenLayer)?.Get<T>();

    /// <summary>
    /// The third argument here is the layer switch, not the world position: SetParent(go, parent,
    /// false) still resets the transform but leaves the layers alone.
    /// </summary>
    [return: NotNullIfNotNull(nameof(go))]
    public static Node? SetParent(Node? go, Node? parent, bool applyChildrenLayer = true) => SetParent(go, parent, false, applyChildrenLayer);

    [return: NotNullIfNotNull(nameof(go))]
    public static Node? SetParent(Node? go, Node? parent, bool worldPositionStay, bool applyChildrenLayer)
    {
        if (go is null) return null;
        go.SetParent(parent, worldPositionStay);
        // Overwrites whatever local scale, position and rotation the template had; pass true for
        // worldPositionStay to skip this.
        if (!worldPositionStay) (go.LocalScale, go.LocalPosition, go.LocalRotation) = (Vector3.One, Vector3.Zero, Quaternion.Identity);
        // Without a parent there is no layer to copy, so the object keeps its own.
        if (parent is not null && applyChildrenLayer) SetLayerRecursively(go, parent.Layer);
        return go;
    }

    public static void SetLayerRecursively(Node? go, Layer newLayer)
    {
        if (go is null) return;
        go.Layer = newLayer;
        for (int i = 0; i < go.Children.Count; i++) SetLayerRecursively(go.Children[i], newLayer);
    }
}
