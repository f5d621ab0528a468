namespace Brelvanto;

/// <summary>The records of a level file. Field names are the file's keys; <see cref="LevelReader"/> fills them.</summary>
public static class LevelConfig
{
    public sealed class LevelData
    {
        public List<BlockData> blocks = [];

        /// <summary>One object colour per box, in queue order; 0 is drawn at load time.</summary>
        public List<int> boxes = [];

        public float baseScale = 1;
        public float baseScrewScale = 1;
        public Vector3 RootRot;

        /// <summary>The least number of colours that load-time drawing aims for.</summary>
        public int colorNum;

        /// <summary>Colours that drawing must not add. Null means that it adds none at all.</summary>
        public List<int>? banColors;
    }

    public sealed class BlockData
    {
        public EColor[] Colors = [];
        public Vector3 WorldPos;
        public Vector3 WorldRot;
        public Vector3 WorldScale;
        public string BlockName = "";

        /// <summary>Per slot "D" (matte), "S" (shiny), "G" (glass), "M" (metal) or "base|alpha" texture names.</summary>
        public string[] Materials = [];

        /// <summary>Index of the block that this one falls together with, or empty.</summary>
        public string pBlockIdx = "";

        public List<DecalData> decals = [];
        public List<ScrewData> Screws = [];

        /// <summary>Per textured slot "DT" (opaque) or "DA" (cut by its alpha texture). Null means "DT" throughout.</summary>
        public string[]? Mtype;

        public BlockData()
        {
        }

        public BlockData(EColor[] colors, Vector3 worldPos, Vector3 worldRot, Vector3 worldScale, string blockName,
            string[] materials, string pBlockIdx, List<DecalData> decals, List<ScrewData> screws, string[]? mtype)
        {
            Colors = colors;
            WorldPos = worldPos;
            WorldRot = worldRot;
            WorldScale = worldScale;
            BlockName = blockName;
            Materials = materials;
            this.pBlockIdx = pBlockIdx;
            this.decals = decals;
            Screws = screws;
            Mtype = mtype;
        }
    }

    public sealed class ScrewData(int colorIndex, Vector3 localPos, Vector3 localRot)
    {
        /// <summary>The object colour; 0 is drawn at load time.</summary>
        public int ColorIndex = colorIndex;

        public Vector3 LocalPos = localPos;
        public Vector3 LocalRot = localRot;
    }
}
