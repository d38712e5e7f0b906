namespace Stillfire.Content.Ui;

/// <summary>
/// Words that size and place a piece of a screen. Distances run inwards from the named edge to the piece's pivot, which
/// is its middle unless it is <see cref="Pivoted"/>. <c>At(x, y)</c> places it from its parent's middle.
/// </summary>
public static class Placement
{
    extension<T>(T self)
        where T : ISceneObject
    {
        public T Sized(float width, float height)
        {
            Frame(self).Size = new(width, height);
            return self;
        }

        public T AtTop(float down, float x = 0) => self.Anchored(new(0.5f, 1), new(x, -down));

        public T AtBottom(float up, float x = 0) => self.Anchored(new(0.5f, 0), new(x, up));

        public T AtLeft(float inwards, float y = 0) => self.Anchored(new(0, 0.5f), new(inwards, y));

        public T AtRight(float inwards, float y = 0) => self.Anchored(new(1, 0.5f), new(-inwards, y));

        public T AtTopLeft(float inwards, float down) => self.Anchored(new(0, 1), new(inwards, -down));

        public T AtTopRight(float inwards, float down) => self.Anchored(new(1, 1), new(-inwards, -down));

        public T AtBottomLeft(float inwards, float up) => self.Anchored(new(0, 0), new(inwards, up));

        public T AtBottomRight(float inwards, float up) => self.Anchored(new(1, 0), new(-inwards, up));

        public T Anchored(Vector2 anchor, Vector2 position)
        {
            var frame = Frame(self);
            (frame.AnchorMin, frame.AnchorMax, frame.AnchoredPosition) = (anchor, anchor, position);
            return self;
        }

        /// <summary>Stretches over its parent, less a border all round; a negative one reaches beyond it.</summary>
        public T Filling(float inset = 0) => self.Filling(inset, inset, inset, inset);

        public T Filling(float left, float bottom, float right, float top)
        {
            var frame = Frame(self);
            (frame.AnchorMin, frame.AnchorMax, frame.Size) = (
                Vector2.Zero,
                Vector2.One,
                new(-left - right, -bottom - top)
            );
            frame.AnchoredPosition = new Vector2(left, bottom) + frame.Size * frame.Pivot;
            return self;
        }

        /// <summary>Sets the point, 0 to 1 across it, that is placed and that it turns and scales about.</summary>
        public T Pivoted(float x, float y)
        {
            Frame(self).Pivot = new(x, y);
            return self;
        }

        public T Named(string name)
        {
            self.Node.Name = name;
            return self;
        }

        /// <summary>Gives it a group, to fade it with all that it holds.</summary>
        public T Grouped(out UiGroup group, float alpha = 1)
        {
            group = self.Node.Add(new UiGroup { Alpha = alpha });
            return self;
        }

        /// <summary>Cuts its children off at its edges.</summary>
        public T Masked(float cornerRadius = 0) => self.Carrying(new Mask { CornerRadius = cornerRadius });

        /// <summary>Makes it stop presses, which would otherwise start the level or fire a shot.</summary>
        public T Blocking()
        {
            Frame(self).BlocksPointer = true;
            return self;
        }
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        public T Faded(float alpha)
        {
            graphic.Alpha = alpha;
            return graphic;
        }
    }

    private static UiNode Frame(ISceneObject piece) => (UiNode)piece.Node;
}
