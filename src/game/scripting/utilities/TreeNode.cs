using System.Text;

namespace Loomwork.DataStructures;

/// <summary>A tree whose children are looked up by id. Enumerates its direct children.</summary>
public class TreeNode<T>(string id, T data) : IEnumerable<TreeNode<T>>
{
    private readonly OrderedDictionary<string, TreeNode<T>> children = [];
    private readonly string id = id;
    private TreeNode<T>? parent;
    private T data = data;

    public string GetID() => id;

    public T GetData() => data;

    public void SetData(T data) => this.data = data;

    public TreeNode<T> GetChild(string id) => children[id];

    public bool HasChild(string id) => children.ContainsKey(id);

    /// <summary>Adopts the node, taking it from its former parent. An id that is already here is an error.</summary>
    public TreeNode<T> AddChild(TreeNode<T> item)
    {
        if (item.parent != this && HasChild(item.id))
            throw new ArgumentException($"{id} already has a child {item.id}", nameof(item));

        item.parent?.children.Remove(item.id);
        item.parent = this;
        children.Add(item.id, item);
        return item;
    }

    /// <summary>One line for each node, indented by its depth.</summary>
    public static string BuildString(TreeNode<T> tree) => tree.AppendTo(new StringBuilder(), 0).ToString();

    public override string ToString() => BuildString(this);

    public IEnumerator<TreeNode<T>> GetEnumerator() => children.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private StringBuilder AppendTo(StringBuilder text, int depth)
    {
        text.Append(' ', depth).Append(id).Append('\n');
        foreach (var child in this)
            child.AppendTo(text, depth + 1);

        return text;
    }
}
