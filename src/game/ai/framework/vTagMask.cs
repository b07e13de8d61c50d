/*
 * Wraps a list of tags as a set-like mask: adding goes through Insert, which refuses a tag already
 * held, while reading, removing and enumerating pass straight to the list. Lists convert without
 * copying, so a change through the mask shows in the list it came from, and the reverse.
 */
using System.Collections;

namespace Halvex;

/// <summary>The tags that a filter lets through. Converted to or from a list, it shares that list.</summary>
public sealed class vTagMask(List<string> tags) : IList<string>
{
    public vTagMask() : this([])
    {
    }

    public int Count => Tags.Count;

    public bool IsReadOnly => false;

    private List<string> Tags => tags;

    public string this[int index]
    {
        get => Tags[index];
        set => Tags[index] = value;
    }

    public static implicit operator vTagMask(List<string> tags) => new(tags);

    /// <summary>
    /// Unlike the list conversion, this copies, so later changes to the mask leave the array as it
    /// was.
    /// </summary>
    public static implicit operator vTagMask(string[] tags) => new([.. tags]);

    public static implicit operator List<string>(vTagMask mask) => mask.Tags;

    public static implicit operator string[](vTagMask mask) => [.. mask.Tags];

    /// <summary>
    /// Union yields each tag once into a new list; neither operand changes.
    /// </summary>
    public static vTagMask operator +(vTagMask mask, IEnumerable<string> tags) => new([.. mask.Union(tags)]);

    public static vTagMask operator -(vTagMask mask, IEnumerable<string> tags) => new([.. mask.Except(tags)]);

    /// <summary>A tag that is there already is not added again.</summary>
    public void Add(string tag) => Insert(Count, tag);

    /// <summary>
    /// For a tag already held, the index is ignored and the tag keeps its place.
    /// </summary>
    public void Insert(int index, string tag)
    {
        if (!Contains(tag))
        {
            Tags.Insert(index, tag);
        }
    }

    public bool Contains(string tag) => Tags.Contains(tag);

    public int IndexOf(string tag) => Tags.IndexOf(tag);

    public bool Remove(string tag) => Tags.Remove(tag);

    public void RemoveAt(int index) => Tags.RemoveAt(index);

    public void Clear() => Tags.Clear();

    public void CopyTo(string[] array, int arrayIndex) => Tags.CopyTo(array, arrayIndex);

    public IEnumerator<string> GetEnumerator() => Tags.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
