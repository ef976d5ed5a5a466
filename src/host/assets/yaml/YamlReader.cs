/*
 * Walks the parser's event stream once, recursively, and builds a tree of content nodes that carry
 * file and line for later errors. ReadNode takes one event and hands lists to ReadItems and maps
 * to ReadEntries, which call it back for their children. All of them share the parser's position,
 * the furthest line and the anchors met, so a reader serves one text and ReadDocument is called
 * once.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Thornvale.Host;

/// <summary>Turns YAML text into content nodes.</summary>
internal sealed class YamlReader(string file, string yaml)
{
    private readonly Parser parser = new(new StringReader(yaml));
    private readonly Dictionary<AnchorName, ContentNode> anchors = [];
    private int line;

    public ContentNode ReadDocument()
    {
        try
        {
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _) ? ReadNode() : ContentNode.Of(null, file, 1);
        }
        catch (YamlException error)
        {
            throw new ContentException($"{file}:{error.Start.Line}: {error.Message}");
        }
        catch (InvalidOperationException)
        {
            throw new ContentException($"{file}:{parser.Current?.End.Line}: a bracket or quote is left open");
        }
    }

    private ContentNode ReadNode()
    {
        var start = parser.Consume<ParsingEvent>();

        // A map written without braces inside a list has no place of its own.
        line = Math.Max(line, (int)start.Start.Line);
        // Made before the children are read, since they push the shared line on, so a list or map
        // keeps its starting line. A plain empty value or ~ becomes this bare node, while a quoted
        // "null" stays text.
        var place = ContentNode.Of(null, file, line);
        var node = start switch
        {
            AnchorAlias alias => anchors.GetValueOrDefault(alias.Value)
                ?? throw place.Error($"unknown anchor {alias.Value}"),
            Scalar { Style: ScalarStyle.Plain, Value: "" or "null" or "~" } => place,
            Scalar scalar => ContentNode.Of(scalar.Value, file, place.Line, quoted: scalar.Style != ScalarStyle.Plain),
            SequenceStart => place.With(ReadItems()),
            _ => place.With(ReadEntries()),
        };

        if (start is NodeEvent { Anchor.IsEmpty: false } anchored)
            anchors[anchored.Anchor] = node;
        return node;
    }

    private IEnumerable<ContentNode> ReadItems()
    {
        while (!parser.TryConsume<SequenceEnd>(out _))
            yield return ReadNode();
    }

    private OrderedDictionary<string, ContentNode> ReadEntries()
    {
        OrderedDictionary<string, ContentNode> entries = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            // The value's events are consumed before the key is checked, and the error points at
            // the second key.
            if (!entries.TryAdd(key.Text, ReadNode()))
                throw key.Error($"\"{key.Text}\" is given twice");
        }

        return entries;
    }
}
