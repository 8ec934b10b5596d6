namespace Tolvane.Platform.Scenes;

/// <summary>The words that layouts are written in. Each returns its node, with its own type.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T Named(string name) => node.Set(it => it.Name = name);

        public T Tagged(string tag) => node.Set(it => it.Tag = tag);

        public T Hidden() => node.Set(it => it.Shown = false);

        public T Sized(float width, float height) => node.Set(it => it.Size = new Vector2(width, height));

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(float width) => node.Set(it => it.Width = width);

        public T High(float height) => node.Set(it => it.Height = height);

        /// <summary>Keeps to a side or corner, moved from there by x to the right and y upwards.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) => node.At(x, y).Set(it => it.AnchoredAt = anchor);

        public T At(float x, float y) => node.Set(it => it.Position = new Vector2(x, y));

        public T Scaled(float scale) => node.Set(it => it.Scale = new Vector2(scale));

        /// <summary>
        /// Takes all the room: the whole of a plain parent, or the spare length and the full breadth of a flow.
        /// </summary>
        public T Fill(Axes axes = Axes.Both) => node.Set(it => it.Fills = axes);

        /// <summary>Takes a share of a flow's spare length.</summary>
        public T Grow(float weight = 1) => node.Set(it => it.GrowWeight = weight);

        public T Padded(Insets padding) => node.Set(it => it.Padding = padding);

        public T Margined(Insets margin) => node.Set(it => it.Margin = margin);

        /// <inheritdoc cref="Node.Floats"/>
        public T Floating() => node.Set(it => it.Floats = true);

        /// <inheritdoc cref="Node.CatchesPointer"/>
        public T Blocking() => node.Set(it => it.CatchesPointer = true);

        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        public T With(params IEnumerable<Component> components)
        {
            foreach (var component in components)
                node.AddComponent(component);
            return node;
        }

        /// <summary>For a setting that has no word of its own.</summary>
        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }

    /// <summary>Ends the subscription when <paramref name="owner"/> is destroyed.</summary>
    public static T AddTo<T>(this T subscription, Actor owner) where T : IDisposable => owner.Own(subscription);
}
