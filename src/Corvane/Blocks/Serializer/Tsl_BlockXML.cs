/*
 * Converts between block records and XML through two mirrored chains of methods, from block to
 * section to input, and back to block where an input holds a value block, so the recursion follows
 * the nesting of the program. The reading chain looks elements up by the names that the writing
 * chain gives them, so a renamed element must change on both sides. A damaged element deep inside
 * stops the whole read with an exception, and no partial record is returned.
 */
using System.Xml.Linq;

namespace Corvane.Blocks.Serializer;

/// <summary>
/// The XML form of detached blocks. Every element of a block is written, in a fixed order; on reading, the first child
/// of a name is taken where one is expected and every child of that name where a list is, and others are ignored.
/// </summary>
public static class Tsl_BlockXML
{
    /// <summary>
    /// A null text is written as an empty element, because reading requires varName, defineID and
    /// isLocalVar to be there; null therefore comes back as "". Positions keep two decimals, so
    /// 1.236 is stored as 1.24.
    /// </summary>
    public static XElement SBlockToXElement(Tsl_SerializableBlock block) =>
        new(
            "Block",
            new XElement("blockName", block.blockName),
            new XElement("position", Tsl_BlockXMLUtils.Vector3ToString(block.position)),
            new XElement("varManagerName", block.varManagerName ?? ""),
            new XElement("varName", block.varName ?? ""),
            new XElement("defineID", block.defineID ?? ""),
            new XElement("isLocalVar", block.isLocalVar ?? ""),
            new XElement(
                "defineItems",
                block.defineItems.Select(item => new XElement(
                    "Item",
                    new XElement("type", item.type),
                    new XElement("value", item.value)
                ))
            ),
            new XElement("sections", block.sections.Select(SSectionToXElement))
        );

    /// <summary>
    /// Both containers are written even when empty, since XElementToSSection refuses a section that
    /// lacks either one.
    /// </summary>
    public static XElement SSectionToXElement(Tsl_SerializableSection section) =>
        new(
            "Section",
            new XElement("childBlocks", section.childBlocks.Select(SBlockToXElement)),
            new XElement("inputs", section.inputs.Select(SInputToXElement))
        );

    public static XElement SInputToXElement(Tsl_SerializableInput input)
    {
        var element = new XElement(
            "Input",
            new XElement("isOperation", input.isOperation ? "true" : "false"),
            new XElement("value", input.value)
        );
        if (input.isOperation && input.operation is not null)
            element.Add(new XElement("operation", SBlockToXElement(input.operation)));
        return element;
    }

    /// <summary>A block element back as a record; a missing required element throws a <see cref="FormatException"/>.</summary>
    public static Tsl_SerializableBlock XElementToSBlock(XElement element)
    {
        // Of these fields only varManagerName may be missing, and it is then null.
        var block = new Tsl_SerializableBlock
        {
            blockName = Required(element, "blockName").Value,
            position = Tsl_BlockXMLUtils.StringToVector3(Required(element, "position").Value),
            varManagerName = element.Element("varManagerName")?.Value,
            varName = Required(element, "varName").Value,
            defineID = Required(element, "defineID").Value,
            isLocalVar = Required(element, "isLocalVar").Value,
        };
        foreach (var item in Required(element, "defineItems").Elements("Item"))
            block.defineItems.Add(new(Required(item, "type").Value, Required(item, "value").Value));
        foreach (var section in Required(element, "sections").Elements("Section"))
            block.sections.Add(XElementToSSection(section));
        return block;
    }

    public static Tsl_SerializableSection XElementToSSection(XElement element)
    {
        var section = new Tsl_SerializableSection();
        foreach (var child in Required(element, "childBlocks").Elements("Block"))
            section.childBlocks.Add(XElementToSBlock(child));
        foreach (var input in Required(element, "inputs").Elements("Input"))
            section.inputs.Add(XElementToSInput(input));
        return section;
    }

    public static Tsl_SerializableInput XElementToSInput(XElement element)
    {
        // Only the exact text "true" marks a value block; "True" or "1" reads as a plain value.
        var input = new Tsl_SerializableInput
        {
            isOperation = Required(element, "isOperation").Value == "true",
            value = Required(element, "value").Value,
        };
        if (input.isOperation)
        {
            // With the flag set, the operation must hold a Block element; the first one is read,
            // and the recursion starts again there.
            var operation =
                Required(element, "operation").Element("Block")
                ?? throw new FormatException("Unexpected operation without a block");
            input.operation = XElementToSBlock(operation);
        }
        return input;
    }

    /// <summary>
    /// An empty element passes, with "" as its value. A section that lacks its inputs fails with
    /// "Unexpected Section without inputs".
    /// </summary>
    private static XElement Required(XElement parent, string name) =>
        parent.Element(name) ?? throw new FormatException($"Unexpected {parent.Name} without {name}");
}
