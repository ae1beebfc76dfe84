using QuillfortGames.Localization;

namespace Coverline.Content.Kit;

/// <summary>Ties an element to the code that drives it.</summary>
public static class Wiring
{
    extension(RectTransform element)
    {
        /// <summary>
        /// Hands over the element as the kind that the field wants: its object, its rectangle, or the first such component on
        /// or below it.
        /// </summary>
        public RectTransform As<T>(out T field) where T : class?
        {
            field = (T)(typeof(T) == typeof(SceneObject) ? element.Owner : Find(element, typeof(T))
                ?? throw new InvalidOperationException($"'{element.Name}' holds no {typeof(T).Name}."));
            return element;
        }

        /// <summary>As <c>As</c>, for the next entry of a list.</summary>
        public RectTransform Into<T>(ICollection<T> list) where T : class
        {
            list.Add(element.Part<T>());
            return element;
        }

        /// <summary>What <c>As</c> would hand over.</summary>
        public T Part<T>() where T : class
        {
            element.As(out T part);
            return part;
        }

        /// <summary>Changes the first such component on or below the element.</summary>
        public RectTransform Set<T>(Action<T> change) where T : class
        {
            change(element.Part<T>());
            return element;
        }

        public RectTransform Add(Component component)
        {
            element.Owner.Add(component);
            return element;
        }

        /// <summary>Appends children.</summary>
        public RectTransform With(params IEnumerable<RectTransform> children)
        {
            foreach (var child in children)
                child.SetParent(element, keepWorldPose: false);
            return element;
        }

        /// <summary>Makes the first text on or below the element show a key of the language files.</summary>
        public RectTransform Localized(string key) =>
            element.Add(new LocalizedView { localizedTexts = { [key] = element.Part<Label>() } });

        public RectTransform Named(string name)
        {
            element.Owner.Name = name;
            return element;
        }

        public RectTransform Tagged(string tag)
        {
            element.Owner.Tag = tag;
            return element;
        }

        public RectTransform Hidden()
        {
            element.SetActive(false);
            return element;
        }

        /// <summary>Takes the element out of the scene, to be cloned by code.</summary>
        public RectTransform AsTemplate()
        {
            element.SetParent(Template.Create(element.Name).Transform, keepWorldPose: false);
            return element;
        }

        /// <summary>
        /// Makes the element's whole rectangle stop the pointer, or let it by. The kit's pictures and texts let it by.
        /// </summary>
        public RectTransform Catching(bool catches = true)
        {
            (element.Get<Graphic>() ?? element.Owner.Add(new Image { Color = Color.Clear })).CatchesPointer = catches;
            return element;
        }

        /// <summary>Makes any element a button, with the game's click and tick.</summary>
        /// <param name="showsState">False for a backdrop or a large area, which should not sink when pressed.</param>
        public RectTransform Clickable(bool showsState = true) =>
            element.Catching().Add(new Button { ShowsState = showsState }).Add(new ButtonAudio());

        public RectTransform Sounding(AudioManager.ButtonType sound) =>
            element.Set<ButtonAudio>(audio => audio.buttonType = sound);

        /// <summary>For a button that shows before the game's sound is there, or whose code makes its own.</summary>
        public RectTransform Silent() => element.Set<ButtonAudio>(audio => audio.EnableSound = audio.EnableVibration = false);

        /// <summary>Binds a click for good: it is cloned with the button, and outlasts the removal of its listeners.</summary>
        public RectTransform OnClick(Action action) => element.Set<Button>(button => button.Clicked.Bind(action));
    }

    private static object? Find(Transform node, Type kind) =>
        node.Owner.Components.Prepend<object>(node).FirstOrDefault(kind.IsInstanceOfType)
        ?? node.Children.ToArray().Select(child => Find(child, kind)).FirstOrDefault(found => found is not null);
}
