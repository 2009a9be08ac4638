/*
 * Stores words as paths of characters from a root node, so that words with a common start share
 * nodes. Add lays the path and marks its last node; both searches follow it through Walk and
 * differ in whether that mark counts.
 */
namespace Novaquill.Game.Windows.DeveloperTools;

/// <summary>A set of words that can also be asked for prefixes.</summary>
internal sealed class Trie
{
    private readonly TrieNode _root = new();

    public void Add(ReadOnlySpan<char> word)
    {
        var node = _root;
        foreach (var character in word)
        {
            if (!node.Children.TryGetValue(character, out var child)) node.Children[character] = child = new TrieNode();
            node = child;
        }

        node.EndOfWord = true;
    }

    public bool FindPrefix(ReadOnlySpan<char> prefix) => Walk(prefix) is not null;

    /// <summary>
    /// After adding "card", "car" is a prefix but not a word. The empty check is needed because
    /// adding an empty word marks the root itself.
    /// </summary>
    public bool FindWord(ReadOnlySpan<char> word) => !word.IsEmpty && Walk(word) is { EndOfWord: true };

    private TrieNode? Walk(ReadOnlySpan<char> path)
    {
        var node = _root;
        foreach (var character in path)
            if (!node.Children.TryGetValue(character, out node)) return null;
        return node;
    }

    private sealed class TrieNode
    {
        public Dictionary<char, TrieNode> Children { get; } = [];
        public bool EndOfWord { get; set; }
    }
}
