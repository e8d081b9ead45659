using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Gallery;

/// <summary>
/// One page of the review gallery: its name (the file name of its picture) and a builder that
/// returns a detached root holding everything the page shows, to be added to the runtime and
/// destroyed again before the next page.
/// </summary>
public sealed record GallerySheet(string Name, Func<GameRuntime, GameObject> Build);
