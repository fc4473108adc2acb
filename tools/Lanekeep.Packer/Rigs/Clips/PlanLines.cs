namespace Lanekeep.Packer;

static class PlanLines
{
    extension(SourceLine line)
    {
        /// <summary>A plan may name parts that a drawing lacks, and its distances suit a figure of standard height.</summary>
        public bool IsShared => Path.GetFileName(Path.GetDirectoryName(line.File)) == RigScript.PlanFolder;
    }
}
