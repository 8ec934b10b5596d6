using System.Collections.Concurrent;
using Tolvane.Platform.Audio.Synthesis;

namespace Tolvane.Platform.Audio;

/// <summary>The built-in clips: each "[name]" section of a *.score file is the clip "folder/name".</summary>
public static class SoundLibrary
{
    const string InstrumentsFile = "Sound/instruments.txt";

    static readonly ConcurrentDictionary<string, AudioClip[]> folders = new();

    static readonly Lazy<Dictionary<string, Instrument>> instruments =
        new(() => Instrument.ParseAll(Lines(InstrumentsFile)));

    /// <summary>The clip at a path such as "Sound/UI/OpenBox", or null. A path always gives the same clip.</summary>
    public static AudioClip? Load(string path)
    {
        int slash = path.LastIndexOf('/');
        string name = path[(slash + 1)..];
        return slash < 0 ? null : LoadAll(path[..slash]).FirstOrDefault(clip => clip.Name == name);
    }

    /// <summary>The clips of a folder such as "Sound/bgm". None is rendered before it is played.</summary>
    public static IReadOnlyList<AudioClip> LoadAll(string folder) => folders.GetOrAdd(folder.TrimEnd('/'), Read);

    static AudioClip[] Read(string folder) => [.. Assets.In(folder, ".score").SelectMany(ReadClips)];

    static string[] Lines(string file) => Assets.Text(file)!.Split('\n', StringSplitOptions.TrimEntries);

    static List<AudioClip> ReadClips(string file)
    {
        List<AudioClip> clips = [];
        List<string> section = [];
        foreach (string line in Lines(file))
        {
            if (line is not ['[', .. var name, ']'])
            {
                section.Add(line);
                continue;
            }
            var lines = section = [];
            clips.Add(new AudioClip(name, () => Synthesiser.Render(ScoreReader.Read(lines, instruments.Value))));
        }
        return clips;
    }
}
