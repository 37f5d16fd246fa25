namespace Quellmarch.Content;

/// <summary>Places things on the 1080 × 1920 canvas. A new element fills its parent until it is given a size.</summary>
internal static class Placement
{
    extension<T>(T element) where T : Component
    {
        /// <summary>Puts the element's pivot, which is its middle, that far right of and above an anchor.</summary>
        public T At(Vector2 anchor, float x, float y, float width, float height)
        {
            var rect = element.RectTransform;
            rect.AnchorMin = rect.AnchorMax = anchor;
            (rect.AnchoredPosition, rect.SizeDelta) = (V(x, y), V(width, height));
            return element;
        }

        /// <summary>Places it from its parent's middle.</summary>
        public T At(float x, float y, float width, float height) => element.At(Anchor.Middle, x, y, width, height);

        public T Sized(float width, float height) => element.At(0, 0, width, height);

        /// <summary>Fills the parent, less margins.</summary>
        public T Inset(float left, float top, float right, float bottom)
        {
            var rect = element.RectTransform;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.SetOffsets(V(left, bottom), V(-right, -top));
            return element;
        }

        public T Inset(float margin) => element.Inset(margin, margin, margin, margin);

        public T Pivoted(Vector2 pivot)
        {
            element.RectTransform.Pivot = pivot;
            return element;
        }

        public T Named(string name)
        {
            element.Owner.Name = name;
            return element;
        }

        public T Hidden()
        {
            element.Owner.SetActive(false);
            return element;
        }

        /// <summary>Adds another component to the element's object, and answers the element.</summary>
        public T With(Component other)
        {
            element.Owner.Add(other);
            return element;
        }
    }
}
