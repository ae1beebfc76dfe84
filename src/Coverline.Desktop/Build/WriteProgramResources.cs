using System;
using System.IO;
using System.Linq;
using System.Text;
using Microsoft.Build.Framework;
using Microsoft.Build.Utilities;

/// <summary>
/// Writes a Windows resource file with the program's icon, its details and its manifest. The icon's images are taken from
/// its icon file as they are, under a directory of their own; the file is left alone when nothing in it would change, so
/// that the assembly is not compiled again for nothing.
/// </summary>
public sealed class WriteProgramResources : Task
{
    private const ushort IconType = 3, IconGroupType = 14, VersionType = 16, ManifestType = 24;

    /// <summary>The number that the compiler gives a program's own icon, which Windows shows for the file.</summary>
    private const ushort ProgramIconGroup = 32512;

    private const ushort Neutral = 0;
    private const int Unicode = 1200;
    private const ushort Binary = 0, Textual = 1;

    [Required] public string Icon { get; set; } = "";
    [Required] public string Output { get; set; } = "";
    [Required] public string Name { get; set; } = "";
    [Required] public string Company { get; set; } = "";
    [Required] public string Copyright { get; set; } = "";
    [Required] public string FileVersion { get; set; } = "";
    [Required] public string ProductVersion { get; set; } = "";

    public override bool Execute()
    {
        var file = new MemoryStream();
        var resources = new BinaryWriter(file);
        // An empty resource first marks a file of 32-bit resources.
        WriteResource(resources, 0, 0, new byte[0]);
        WriteIcon(resources, File.ReadAllBytes(Icon));
        WriteResource(resources, VersionType, 1, Details());
        WriteResource(resources, ManifestType, 1, Encoding.UTF8.GetBytes(Manifest()));

        var bytes = file.ToArray();
        if (!File.Exists(Output) || !File.ReadAllBytes(Output).SequenceEqual(bytes))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Output));
            File.WriteAllBytes(Output, bytes);
        }

        return true;
    }

    /// <summary>Each image of the icon file as a resource of its own, and a directory of them that numbers them in place of offsets.</summary>
    private static void WriteIcon(BinaryWriter resources, byte[] icon)
    {
        var count = BitConverter.ToUInt16(icon, 4);
        var group = new MemoryStream();
        var entries = new BinaryWriter(group);
        entries.Write(icon, 0, 6);
        for (var i = 0; i < count; i++)
        {
            var entry = 6 + 16 * i;
            var size = BitConverter.ToInt32(icon, entry + 8);
            var offset = BitConverter.ToInt32(icon, entry + 12);
            WriteResource(resources, IconType, (ushort)(i + 1), icon.Skip(offset).Take(size).ToArray());
            entries.Write(icon, entry, 12);
            entries.Write((ushort)(i + 1));
        }

        WriteResource(resources, IconGroupType, ProgramIconGroup, group.ToArray());
    }

    private static void WriteResource(BinaryWriter resources, ushort type, ushort name, byte[] data)
    {
        const int HeaderSize = 32;
        resources.Write(data.Length);
        resources.Write(HeaderSize);
        resources.Write((ushort)0xFFFF);
        resources.Write(type);
        resources.Write((ushort)0xFFFF);
        resources.Write(name);
        resources.Write(0); // the data's version
        resources.Write((ushort)(type == 0 ? 0 : 0x1030)); // moveable, pure and discardable, as resource compilers mark them
        resources.Write(Neutral);
        resources.Write(0); // the resource's version
        resources.Write(0); // its characteristics
        resources.Write(data);
        Align(resources);
    }

    /// <summary>The version in the four numbers that Windows takes.</summary>
    private Version Numbers
    {
        get
        {
            var version = Version.Parse(FileVersion);
            return new Version(version.Major, version.Minor, Math.Max(version.Build, 0), Math.Max(version.Revision, 0));
        }
    }

    /// <summary>What Windows shows as the file's details: the numbers, then the texts in the neutral language.</summary>
    private byte[] Details()
    {
        var texts = new[]
        {
            ("CompanyName", Company),
            ("FileDescription", Name),
            ("FileVersion", Numbers.ToString()),
            ("InternalName", Name),
            ("LegalCopyright", Copyright),
            ("OriginalFilename", Name + ".exe"),
            ("ProductName", Name),
            ("ProductVersion", ProductVersion),
        };
        var table = Block($"{Neutral:x4}{Unicode:x4}", Textual, new byte[0], 0, texts.Select(text => Text(text.Item1, text.Item2)).ToArray());
        var translation = Block("Translation", Binary, BitConverter.GetBytes(Neutral | Unicode << 16), 4);
        var numbers = FixedDetails(Numbers);
        return Block("VS_VERSION_INFO", Binary, numbers, (ushort)numbers.Length,
            Block("StringFileInfo", Textual, new byte[0], 0, table), Block("VarFileInfo", Textual, new byte[0], 0, translation));
    }

    /// <summary>A text of the details, whose value's length counts its characters and the zero that ends them.</summary>
    private static byte[] Text(string key, string value) =>
        Block(key, Textual, Encoding.Unicode.GetBytes(value + "\0"), (ushort)(value.Length + 1));

    private static byte[] FixedDetails(Version version)
    {
        var numbers = new MemoryStream();
        var details = new BinaryWriter(numbers);
        var high = (uint)(version.Major << 16 | version.Minor);
        var low = (uint)(version.Build << 16 | version.Revision);
        details.Write(0xFEEF04BD);
        details.Write(0x00010000);
        details.Write(high); // the file's version
        details.Write(low);
        details.Write(high); // the product's
        details.Write(low);
        details.Write(0x3F); // which of the flags mean anything
        details.Write(0); // none is set: not a debug build, a patch or a prerelease
        details.Write(0x00040004); // for 32- and 64-bit Windows
        details.Write(1); // a program
        details.Write(0);
        details.Write(0L); // no date
        return numbers.ToArray();
    }

    /// <summary>A block of the details: its length, its value's length, its kind, its key, its value and the blocks inside it.</summary>
    private static byte[] Block(string key, ushort kind, byte[] value, ushort valueLength, params byte[][] children)
    {
        var block = new MemoryStream();
        var writer = new BinaryWriter(block);
        writer.Write((ushort)0);
        writer.Write(valueLength);
        writer.Write(kind);
        writer.Write(Encoding.Unicode.GetBytes(key + "\0"));
        Align(writer);
        writer.Write(value);
        foreach (var child in children)
        {
            Align(writer);
            writer.Write(child);
        }

        var bytes = block.ToArray();
        BitConverter.GetBytes((ushort)bytes.Length).CopyTo(bytes, 0);
        return bytes;
    }

    private static void Align(BinaryWriter writer)
    {
        while (writer.BaseStream.Position % 4 != 0)
            writer.Write((byte)0);
    }

    /// <summary>The compiler's manifest, which asks for no more rights than the player's, with the game's name and version.</summary>
    private string Manifest()
    {
        return $"""
            <?xml version="1.0" encoding="UTF-8" standalone="yes"?>
            <assembly xmlns="urn:schemas-microsoft-com:asm.v1" manifestVersion="1.0">
              <assemblyIdentity version="{Numbers}" name="{Name}" type="win32"/>
              <description>{Name}</description>
              <trustInfo xmlns="urn:schemas-microsoft-com:asm.v2">
                <security>
                  <requestedPrivileges xmlns="urn:schemas-microsoft-com:asm.v3">
                    <requestedExecutionLevel level="asInvoker" uiAccess="false"/>
                  </requestedPrivileges>
                </security>
              </trustInfo>
            </assembly>
            """;
    }
}
