/*
 * Pairs a sound's id with its clip; as a record, it compares by both.
 */
namespace Quorvane.Tallycart.Core;

public sealed record AudioData(AudioID id, AudioClip clip);
