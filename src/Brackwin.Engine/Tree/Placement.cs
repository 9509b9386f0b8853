namespace Brackwin.Engine;

/// <summary>The words that layouts are written in. Each changes the node and hands back what it was given.</summary>
public static class Placement
{
    extension<T>(T self) where T : IHasNode
    {
        public T Named(string name) => self.Set(node => node.Name = name);

        /// <summary>Appends children; null ones are left out.</summary>
        public T With(params IEnumerable<IHasNode?> children)
        {
            foreach (IHasNode? child in children)
                child?.Node.SetParent(self.Node, keepWorldPosition: false);
            return self;
        }

        /// <summary>Adds a further component to the same node.</summary>
        public T Having(Component component) => self.Set(node => node.Add(component));

        /// <summary>Fixes the size. A zero leaves that side to the node's text or layout.</summary>
        public T Sized(float width, float height) => self.Set(node =>
        {
            (node.FitsWidth, node.FitsHeight) = (width == 0, height == 0);
            node.SizeDelta = new Vector2(width, height);
        });

        public T Sized(float side) => self.Sized(side, side);

        /// <summary>Places the node relative to its parent's centre.</summary>
        public T At(float x, float y) => self.At(Anchor.Center, x, y);

        /// <summary>Places the node's pivot relative to a point of its parent, outside any layout if the point is not the centre.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => self.Set(node =>
        {
            node.AnchorMin = node.AnchorMax = anchor;
            node.AnchoredPosition = new Vector2(x, y);
            node.IgnoresLayout |= anchor != Anchor.Center;
        });

        /// <summary>Lays the node's own edge or corner on the same one of its parent, then shifts it.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => self.Pivoted(anchor).At(anchor, x, y);

        public T Pivoted(Vector2 pivot) => self.Set(node => node.Pivot = pivot);

        /// <summary>Fills the parent but for the margins, outside any layout.</summary>
        public T Stretched(Insets margins = default) => self.Set(node =>
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            (node.FitsWidth, node.FitsHeight, node.IgnoresLayout) = (false, false, true);
            node.SizeDelta = -margins.Size;
            node.AnchoredPosition = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2;
        });

        public T Turned(float degrees) => self.Set(node => node.Angle = degrees);

        public T Scaled(float scale) => self.Set(node => node.Scale = new Vector2(scale));

        public T Mirrored() => self.Set(node => node.Scale *= new Vector2(-1, 1));

        public T Zoomed(float zoom) => self.Set(node => node.Zoom = zoom);

        public T Faded(float alpha) => self.Set(node => node.Alpha = alpha);

        public T Ordered(int sortingLayer, int order = 0) => self.Set(node => node.Order = new DrawOrder(sortingLayer, order));

        public T OnLayer(int layer) => self.Set(node => node.Layer = layer);

        public T Hidden() => self.Set(node => node.Active = false);

        public T Clipped() => self.Set(node => node.Clips = true);

        /// <summary>Stands outside its parent's layout.</summary>
        public T Floating() => self.Set(node => node.IgnoresLayout = true);

        /// <summary>Draws a picture over the node's whole rectangle, behind its children.</summary>
        public T Backed(Picture picture) => self.Having(new Image(picture) { KeepsAspect = false });

        /// <summary>Stops the pointer over the node's rectangle.</summary>
        public T Blocking() => self.Having(new PointerTarget());

        private T Set(Action<Node> change)
        {
            change(self.Node);
            return self;
        }
    }
}
