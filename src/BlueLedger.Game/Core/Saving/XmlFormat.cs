using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace BlueLedger.Game.Core.Saving;

/// <summary>The form of the save and settings files: an object's public members as UTF-16 XML.</summary>
public static class XmlFormat
{
    private static readonly XmlWriterSettings Writing = new()
    {
        Encoding = Encoding.Unicode,
        Indent = true,
        NewLineHandling = NewLineHandling.Entitize,
    };

    // A save may come from anyone: it declares no entities and refers to nothing outside itself.
    private static readonly XmlReaderSettings Reading = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        CloseInput = true,
    };

    public static byte[] Write<T>(T root)
    {
        // A save grows by little from one day to the next, so the buffer starts a little above the last one's size
        // rather than doubling its way up through the large-object heap on every write.
        using var buffer = new MemoryStream(SerializerOf<T>.LastLength / 8 * 9);
        using (var writer = XmlWriter.Create(buffer, Writing))
        {
            SerializerOf<T>.Shared.Serialize(writer, root);
        }

        SerializerOf<T>.LastLength = (int)buffer.Length;
        return buffer.ToArray();
    }

    /// <summary>Makes the form of a <typeparamref name="T"/> ready, which takes seconds the first time; on any thread.</summary>
    public static void Prepare<T>() => _ = SerializerOf<T>.Shared;

    /// <summary>Throws when the document is damaged or holds something else.</summary>
    public static T Read<T>(byte[] bytes)
        where T : class
    {
        using var reader = Open(bytes);
        return SerializerOf<T>.Shared.Deserialize(reader) as T ?? throw new XmlException("The root element is nil.");
    }

    /// <summary>
    /// The texts of some of a <typeparamref name="T"/>'s members, read without making one, which is slow the first
    /// time. A member that is not there is left out. Throws when the document is damaged or holds something else.
    /// </summary>
    public static Dictionary<string, string> Glance<T>(byte[] bytes, params string[] members)
    {
        using var reader = Open(bytes);
        reader.MoveToContent();
        if (reader.LocalName != typeof(T).Name || reader.NamespaceURI.Length > 0)
        {
            throw new XmlException($"The document holds no {typeof(T).Name}.");
        }

        // The whole document is read, so that one damaged further on is refused as well. The first of two wins.
        Dictionary<string, string> texts = [];
        reader.Read();
        while (!reader.EOF)
        {
            if (reader is { NodeType: XmlNodeType.Element, Depth: 1, NamespaceURI: "" }
                && members.Contains(reader.LocalName) && !texts.ContainsKey(reader.LocalName))
            {
                texts[reader.LocalName] = reader.ReadElementContentAsString();
            }
            else
            {
                reader.Read();
            }
        }

        return texts;
    }

    private static XmlReader Open(byte[] bytes) =>
        XmlReader.Create(new StreamReader(new MemoryStream(bytes), Encoding.Unicode), Reading);

    private static class SerializerOf<T>
    {
        public static readonly XmlSerializer Shared = new(typeof(T));

        /// <summary>Only a hint, which any run may change.</summary>
        public static int LastLength;
    }
}
