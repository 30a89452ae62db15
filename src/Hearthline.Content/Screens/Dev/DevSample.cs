namespace Hearthline.Content;

/// <summary>
/// One working example of a library widget that no screen of the game uses, for the development panel's library
/// page. <see cref="Build"/> returns a new inactive tree that fills the rectangle it is put in.
/// </summary>
public sealed record DevSample(string Title, Func<RectObject> Build);
