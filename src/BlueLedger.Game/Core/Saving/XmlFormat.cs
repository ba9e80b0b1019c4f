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
    };

    public static byte[] Write<T>(T root)
    {
        using var buffer = new MemoryStream();
        using (var writer = XmlWriter.Create(buffer, Writing))
        {
            SerializerOf<T>.Shared.Serialize(writer, root);
        }

        return buffer.ToArray();
    }

    /// <summary>Throws when the document is damaged or holds something else.</summary>
    public static T Read<T>(byte[] bytes)
        where T : class
    {
        using var text = new StreamReader(new MemoryStream(bytes), Encoding.Unicode);
        using var reader = XmlReader.Create(text, Reading);
        return SerializerOf<T>.Shared.Deserialize(reader) as T ?? throw new XmlException("The root element is nil.");
    }

    private static class SerializerOf<T>
    {
        public static readonly XmlSerializer Shared = new(typeof(T));
    }
}
