namespace Hearthline.Engine;

/// <summary>A piece of music or an effect, ready to be rendered. resources/scores/README.md describes its text.</summary>
internal sealed record Score(float Seconds, bool Loops, float Peak, IReadOnlyList<Track> Tracks);

/// <summary>One instrument's notes and its place in the mix.</summary>
internal sealed record Track(Instrument Instrument, float Gain, float Pan, float Reverb, IReadOnlyList<Note> Notes);

internal readonly record struct Note(float Start, float Strength, Tone Tone);

/// <summary>What a note sounds like. Pitches count semitones, middle C being 60; the tone slides between the two.</summary>
internal readonly record struct Tone(int Pitch, int EndPitch, float HeldSeconds);
