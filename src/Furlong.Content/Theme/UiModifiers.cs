namespace Furlong.Content;

/// <summary>Adjusts an object made by <see cref="Ui"/> and returns it, so calls chain inside a nested expression.</summary>
public static class UiModifiers
{
    extension(SceneObject node)
    {
        public SceneObject Named(string name) => node.Set(() => node.Name = name);

        public SceneObject Hidden() => node.Set(() => node.Active = false);

        public SceneObject Size(float width, float height) => node.Width(width).Height(height);

        public SceneObject Width(float width)
        {
            var rect = node.Rect();
            rect.AnchorMin = rect.AnchorMin with { X = (rect.AnchorMin.X + rect.AnchorMax.X) / 2 };
            rect.AnchorMax = rect.AnchorMax with { X = rect.AnchorMin.X };
            (rect.FixedWidth, rect.FitWidth, rect.SizeDelta) = (width, false, rect.SizeDelta with { X = width });
            return node;
        }

        public SceneObject Height(float height)
        {
            var rect = node.Rect();
            rect.AnchorMin = rect.AnchorMin with { Y = (rect.AnchorMin.Y + rect.AnchorMax.Y) / 2 };
            rect.AnchorMax = rect.AnchorMax with { Y = rect.AnchorMin.Y };
            (rect.FixedHeight, rect.FitHeight, rect.SizeDelta) = (height, false, rect.SizeDelta with { Y = height });
            return node;
        }

        public SceneObject MinSize(float width, float height = 0) =>
            node.Set(() => node.Rect().MinSize = new(width, height));

        /// <summary>Takes a share of the spare room of its row or column; 0 takes none.</summary>
        public SceneObject Flex(float share = 1) => node.Set(() => node.Rect().Flex = share);

        /// <summary>Floats at a point of its parent, shifted right and up, at its given or preferred size.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = node.Rect();
            rect.Pin(anchor, new(x, y));
            (rect.Floating, rect.FitWidth, rect.FitHeight) = (true, rect.FixedWidth is null, rect.FixedHeight is null);
            return node;
        }

        /// <summary>Floats along the whole of its parent's top, bottom, left or right edge.</summary>
        public SceneObject Dock(Vector2 edge, float thickness, float margin = 0)
        {
            var along = edge.X == Anchor.Center.X ? Vector2.UnitX : Vector2.UnitY;
            var across = Vector2.One - along;
            var rect = node.Rect();
            rect.Pin(edge, (Anchor.Center - edge) * 2 * margin);
            (rect.AnchorMin, rect.AnchorMax) = (edge * across, edge * across + along);
            (rect.Floating, rect.SizeDelta) = (true, across * thickness - along * 2 * margin);
            return node;
        }

        /// <summary>Fills a parent that is a stack, less a margin.</summary>
        public SceneObject Inset(Insets margin) => node.Set(() => node.Rect().Stretch(margin));

        /// <summary>Floats over the whole of its parent, even inside a row or column.</summary>
        public SceneObject Cover(Insets margin = default) => node.Inset(margin).Set(() => node.Rect().Floating = true);

        /// <summary>The padding of a row, column, grid or panel.</summary>
        public SceneObject Pad(Insets padding) => node.Set<LayoutGroup>(group => group.Padding = padding);

        /// <summary>Where the children of a row or column gather along it.</summary>
        public SceneObject Justify(Align align) => node.Set<LineLayout>(line => line.Justify = align);

        /// <summary>How the children of a row or column sit across it.</summary>
        public SceneObject AlignItems(Align align) => node.Set<LineLayout>(line => line.Align = align);

        /// <summary>Cuts the children to this object's rect and rounded corners.</summary>
        public SceneObject Clipped(float radius = 0) => node.With(new UiMask { Radius = radius });

        public SceneObject ClickThrough() => node.With(new UiGroup { BlocksPointer = false });

        /// <summary>The colour of a text, or the tint of an icon or panel.</summary>
        public SceneObject Tint(Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

        /// <summary>A text that needs no translation, such as a number or a key's name.</summary>
        public SceneObject Literal(string text) => node.Set<Label>(label => label.Text = text);

        public SceneObject FontSize(float size) => node.Set<Label>(label => label.Size = size);

        public SceneObject Bold() => node.Set<Label>(label => label.Weight = FontWeight.Bold);

        public SceneObject Centered() => node.Set<Label>(label => label.Align = Align.Center);

        public SceneObject RightAligned() => node.Set<Label>(label => label.Align = Align.End);

        public SceneObject Wrapped() => node.Set<Label>(label => label.Wraps = true);

        /// <summary>
        /// For a name that a save, a player or a rival gave: tags in it are shown, not obeyed, and a name longer than
        /// its place, even at the smallest size, ends in an ellipsis after its last whole letter that fits.
        /// </summary>
        public SceneObject AsName() =>
            node.Set<Label>(label =>
            {
                label.ReadsTags = false;
                label.Shortens = true;
            });

        public SceneObject Rounded(float radius) => node.Set<Panel>(panel => panel.Radius = radius);

        public SceneObject Disabled() => node.Set<Button>(button => button.Interactable = false);

        /// <summary>Keeps a text readable over the 3D scene.</summary>
        public SceneObject Outlined(float width = 2) =>
            node.Set<Label>(label =>
            {
                (label.OutlineColor, label.OutlineWidth) = (Palette.Ink.WithAlpha(0.85f), width);
                (label.ShadowColor, label.ShadowDrop) = (Palette.Ink.WithAlpha(0.5f), width * 2);
            });

        /// <summary>Makes anything, such as a card, a button with hover, press and click sound.</summary>
        public SceneObject Clickable() => node.Get<Button>() is null ? node.With(new Button()).WithClickSound() : node;

        public SceneObject WithClickSound()
        {
            var sound = node.Add(new UIPlayButtonSound());
            return node.Set<Button>(button => button.Clicked += sound.onPlay);
        }

        public SceneObject OnClick(Action? action) => node.Clickable().Set<Button>(button => button.Clicked += action);

        /// <summary>Calls the nearest enclosing component of a kind, which may be added after the button is built.</summary>
        public SceneObject OnClick<T>(Action<T> action)
            where T : class => node.OnClick(() => action(node.Enclosing<T>()));

        public T Enclosing<T>()
            where T : class =>
            node.GetInParents<T>() ?? throw new InvalidOperationException($"\"{node}\" is in no {typeof(T).Name}.");

        public SceneObject Ref(out SceneObject self) => self = node;

        /// <summary>Captures the first component of a kind in this object, for a field of the screen's component.</summary>
        public SceneObject Ref<T>(out T component)
            where T : class?
        {
            component = node.Require<T>();
            return node;
        }

        /// <summary>Captures a component of a named part, such as a dialog's "Title" or a button's "Icon".</summary>
        public SceneObject Ref<T>(string part, out T component)
            where T : class?
        {
            component = node.Part(part).Require<T>();
            return node;
        }

        /// <summary>The first descendant of a name, at any depth.</summary>
        public SceneObject Part(string name) =>
            node.SelfAndDescendants().FirstOrDefault(part => part.Name == name)
            ?? throw new InvalidOperationException($"\"{node}\" has no part \"{name}\".");

        /// <summary>Changes the first component of a kind in this object.</summary>
        public SceneObject Set<T>(Action<T> change)
            where T : class => node.Set(() => change(node.Require<T>()));

        private SceneObject Set(Action change)
        {
            change();
            return node;
        }
    }
}
