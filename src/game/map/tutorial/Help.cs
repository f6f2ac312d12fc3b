namespace Wobblix;

public sealed class Help(HelpOf helpType = HelpOf.THREE_MATCH, int slotNo = 0) : Script
{
    public HelpOf HelpType { get; } = helpType;

    public int SlotNum { get; } = slotNo;
}
