/*
 * Follows string values through a method's instructions to find the text keys that reach a lookup.
 * Follow decodes the body and runs Step over it in order, with a State for the stack, locals and
 * arguments. Step hands calls to Call, which puts the arguments into the lookups known for the
 * method called; Look then notes an entry, gives the calling method a lookup of its own or reports
 * the key as unseen. Lookups and field values are shared by all methods, so Read repeats the pass
 * until nothing new is learnt.
 */
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace LarderLane.Tests.Content.Data;

internal sealed partial class TextKeysInCode
{
    /// <summary>
    /// Targets are absolute offsets, empty for anything but a branch. Operand depends on the code:
    /// a metadata token, an index, a constant or the number of switch targets.
    /// </summary>
    private sealed record Instruction(int Offset, OpCode Code, int Operand, int[] Targets);

    /// <summary>What the method holds before an instruction: its stack, locals and arguments.</summary>
    private sealed record State(List<Value> Stack, Dictionary<int, Value> Locals, Dictionary<int, Value> Arguments)
    {
        public static State Empty() => new([], [], []);

        public State Copy() => new([.. Stack], new(Locals), new(Arguments));

        public Value Pop()
        {
            var top = Stack[^1];
            Stack.RemoveAt(Stack.Count - 1);
            return top;
        }

        /// <summary>
        /// Works on a copy, so neither state changes. A local holding "a" on one path and "b" on
        /// the other ends up holding both texts.
        /// </summary>
        public State Merge(State other)
        {
            var merged = Copy();
            for (int i = 0; i < Math.Min(Stack.Count, other.Stack.Count); i++)
                merged.Stack[i] = Value.Merge(Stack[i], other.Stack[i]);
            // An unset local is unknown, but an argument that was never written still holds what
            // the caller gave.
            Merge(merged.Locals, Locals, other.Locals, _ => Other.Value);
            Merge(merged.Arguments, Arguments, other.Arguments, index => new Parameter(index));
            return merged;
        }

        private static void Merge(
            Dictionary<int, Value> merged, Dictionary<int, Value> one, Dictionary<int, Value> other,
            Func<int, Value> unset)
        {
            foreach (int index in one.Keys.Union(other.Keys))
            {
                merged[index] = Value.Merge(
                    one.GetValueOrDefault(index) ?? unset(index), other.GetValueOrDefault(index) ?? unset(index));
            }
        }
    }

    /// <summary>
    /// Runs through the method once, in order. A branch carries its state forward to its target; a loop's head
    /// forgets what its locals held, since the loop may have changed them.
    /// </summary>
    private void Follow(Method method)
    {
        var instructions = Decode(method.Body.GetILReader());
        var loopHeads =
            instructions.SelectMany(each => each.Targets.Where(target => target <= each.Offset)).ToHashSet();
        Dictionary<int, State> ahead = [];
        // No branch leads to a handler, so its starting state is set up here: the exception on the
        // stack for catch and filter, an empty stack otherwise.
        foreach (var region in method.Body.ExceptionRegions)
        {
            var start = State.Empty();
            if (region.Kind is ExceptionRegionKind.Catch or ExceptionRegionKind.Filter)
                start.Stack.Add(Other.Value);
            ahead[region.HandlerOffset] = start;
            if (region.Kind == ExceptionRegionKind.Filter)
                ahead[region.FilterOffset] = start.Copy();
        }

        State? state = State.Empty();
        foreach (var instruction in instructions)
        {
            // If the instruction before falls through to this one, both paths merge; after a jump
            // only the carried state counts.
            if (ahead.Remove(instruction.Offset, out var carried))
                state = state is null ? carried : state.Merge(carried);
            // No path seen so far leads here, as with a loop body entered from a test further
            // down, so nothing is known.
            state ??= State.Empty();
            if (loopHeads.Contains(instruction.Offset))
                state.Locals.Clear();

            Step(method, instruction, state);
            // The target gets a copy, since the steps that follow here go on changing this state.
            foreach (int target in instruction.Targets.Where(target => target > instruction.Offset))
                ahead[target] = ahead.TryGetValue(target, out var other) ? other.Merge(state) : state.Copy();
            // A conditional branch is not among these, so its state also runs on into the next
            // instruction.
            if (instruction.Code.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw)
                state = null;
        }
    }

    private void Step(Method method, Instruction instruction, State state)
    {
        var code = instruction.Code;
        string name = code.Name!;
        var names = method.Names;
        switch (name)
        {
            case "ldstr":
                state.Stack.Add(new Literal([names.Metadata.GetUserString(MetadataTokens.UserStringHandle(
                    instruction.Operand))]));
                return;
            case "dup":
                state.Stack.Add(state.Stack[^1]);
                return;
            case "ldftn" or "ldvirtftn":
                if (name == "ldvirtftn")
                    state.Pop();
                var pointed = names.Callee(MetadataTokens.EntityHandle(instruction.Operand));
                // Calls through a delegate are not traced to the method, so handing a lookup on is
                // reported instead.
                if (m_Lookups.ContainsKey(pointed.Identity))
                    Unseen.Add($"{method.Site} hands {Short(pointed.Identity)} on as a delegate");
                state.Stack.Add(Other.Value);
                return;
            case "call" or "callvirt" or "newobj":
                Call(method, names.Callee(MetadataTokens.EntityHandle(instruction.Operand)), name == "newobj",
                    state);
                return;
            case "ldnull":
                // Null is a literal without texts: it adds no entry to a lookup, and merging it
                // with "a" leaves just "a".
                state.Stack.Add(new Literal([]));
                return;
            case "stfld" or "stsfld":
                Store(names.Field(MetadataTokens.EntityHandle(instruction.Operand)), state.Pop());
                if (name == "stfld")
                    state.Pop();
                return;
            case "ldfld" or "ldflda" or "ldsfld" or "ldsflda":
                string field = names.Field(MetadataTokens.EntityHandle(instruction.Operand));
                var owner = Is("lds") ? Other.Value : state.Pop();
                // An item of a known tuple is read by its number, so ::Item2 gives Items[1]. Any
                // other field gives what the stores found so far, or unknown if there were none.
                state.Stack.Add(owner is Tuple tuple && field.StartsWith("System.ValueTuple", StringComparison.Ordinal)
                    ? tuple.Items[int.Parse(field.Split("::Item")[1]) - 1]
                    : m_Fields.GetValueOrDefault(field) ?? Other.Value);
                return;
            case "ret":
                if (method.ReturnsHint)
                    Return(method, state.Pop());
                return;
        }

        // Prefixes catch the short and long forms together, such as ldloc.0 and ldloc.s; the
        // address forms share the prefix and are left for the last branch.
        if (Is("ldloc") && !Is("ldloca"))
            state.Stack.Add(state.Locals.GetValueOrDefault(Index(instruction)) ?? Other.Value);
        else if (Is("stloc"))
            state.Locals[Index(instruction)] = state.Pop();
        else if (Is("ldarg") && !Is("ldarga"))
            state.Stack.Add(state.Arguments.GetValueOrDefault(Index(instruction)) ?? new Parameter(Index(instruction)));
        else if (Is("starg"))
            state.Arguments[Index(instruction)] = state.Pop();
        else
        {
            // A local or argument whose address is taken may be written through it.
            if (Is("ldloca"))
                state.Locals[Index(instruction)] = Other.Value;
            if (Is("ldarga"))
                state.Arguments[Index(instruction)] = Other.Value;
            // Anything without a case of its own only has to keep the stack at the right depth, so
            // its results are unknown.
            for (int i = Count(code.StackBehaviourPop); i > 0; i--)
                state.Pop();
            for (int i = Count(code.StackBehaviourPush); i > 0; i--)
                state.Stack.Add(Other.Value);
        }

        bool Is(string prefix) => name.StartsWith(prefix, StringComparison.Ordinal);
    }

    private void Call(Method method, Callee callee, bool creates, State state)
    {
        // Index 0 is the object of an instance call, so these indexes agree with those of
        // Parameter. For newobj the object is not on the stack and slot 0 stays unfilled: a
        // constructor of two parameters pops 2 and then 1.
        var arguments = new Value[callee.Parameters + (callee.HasThis ? 1 : 0)];
        for (int i = arguments.Length - 1; i >= (creates ? 1 : 0); i--)
            arguments[i] = state.Pop();

        // A lookup on Parameter 2 becomes one on whatever this call passes there, with joined
        // literals already folded into whole texts.
        foreach (var lookup in m_Lookups.GetValueOrDefault(callee.Identity) ?? [])
            Look(method, callee, lookup with { Table = Join(At(lookup.Table)), Key = Join(At(lookup.Key)) });

        if (callee.Identity.StartsWith("System.String.Concat(String,String", StringComparison.Ordinal))
            state.Stack.Add(Join(new Joined(arguments)));
        else if (creates && callee.Identity.StartsWith("System.ValueTuple`", StringComparison.Ordinal))
            state.Stack.Add(new Tuple(arguments[1..]));
        else if (creates || callee.ReturnsValue)
        {
            // Getters match by the end of their name. Their result counts as checked because
            // Return deals with the literals inside the getter itself.
            string name = callee.Identity.Split('(')[0];
            state.Stack.Add(m_HintGetters.Any(name.EndsWith) ? new Checked(m_HintTable) : Other.Value);
        }

        Value At(Value value) => value switch
        {
            Parameter { Index: var index } => arguments[index],
            Joined joined => new Joined([.. joined.Parts.Select(At)]),
            _ => value,
        };
    }

    /// <summary>Joins the literals of a string made of parts, every way that they can meet.</summary>
    private static Value Join(Value value) => value is Joined { Parts: var parts } && parts.All(part => part is Literal)
        ? new Literal(parts.Cast<Literal>().Aggregate((IEnumerable<string>)[""],
            (heads, part) => heads.SelectMany(head => part.Texts.Select(tail => head + tail))))
        : value;

    /// <summary>Notes the keys of a lookup, or makes the method a lookup of its own if its caller names them.</summary>
    private void Look(Method method, Callee callee, Lookup lookup)
    {
        switch (lookup)
        {
            case (Literal tables, Literal keys):
                foreach (string table in tables.Texts)
                    Entries.AddRange(keys.Texts.Select(key => (new LocalizationEntry(table, key), method.Site)));
                return;
            // A hint getter's key for this same table is noted at its return, so it adds nothing
            // here.
            case (Literal { Texts: [var table] }, Checked { Table: var checkedTable }) when table == checkedTable:
                return;
            // The key or table depends on this method's own parameters, so its callers decide it.
            // Seed makes the method a lookup, which asks for another pass if it is new.
            case (Literal or Parameter, Literal or Parameter or Joined)
                when lookup.Key is not Joined { Parts: var parts } || parts.All(part => part is Literal or Parameter):
                Seed(method.Identity, lookup);
                return;
            default:
                Unseen.Add($"{method.Site} makes a key for {Short(callee.Identity)} out of something else");
                return;
        }
    }

    /// <summary>
    /// Runs for hint getters only. Empty texts are left out, and a key from another hint getter
    /// passes, as it is dealt with there.
    /// </summary>
    private void Return(Method method, Value key)
    {
        if (key is Literal literal)
        {
            Entries.AddRange(literal.Texts.Where(text => text.Length > 0)
                .Select(text => (new LocalizationEntry(m_HintTable, text), method.Site)));
        }
        else if (key != new Checked(m_HintTable))
            Unseen.Add($"{method.Site} returns a hint made out of something else");
    }

    /// <summary>
    /// A constructor is named after its type: A.B..ctor(String) becomes B, while A.B.C(String)
    /// becomes C.
    /// </summary>
    private static string Short(string identity) => identity.Split('(')[0].Split('.')[^1] switch
    {
        "" or "ctor" => identity.Split("..")[0].Split('.')[^1],
        var name => name,
    };

    /// <summary>
    /// Forms such as ldloc.2 have no operand and carry the index as the last digit of their name.
    /// </summary>
    private static int Index(Instruction instruction) =>
        instruction.Code.OperandType == OperandType.InlineNone ? instruction.Code.Name![^1] - '0' : instruction.Operand;

    // The behaviours are named after what they take or give, one part for each value: Pop0, Popi_popi, Push1_push1.
    private static int Count(StackBehaviour behaviour) =>
        $"{behaviour}".EndsWith('0') ? 0 : $"{behaviour}".Split('_').Length;

    private static List<Instruction> Decode(BlobReader il)
    {
        List<Instruction> instructions = [];
        while (il.RemainingBytes > 0)
        {
            int offset = il.Offset, value = il.ReadByte();
            var code = s_OpCodes[value == 0xFE ? 0xFE00 | il.ReadByte() : value];
            // Each operand has to be read at its exact size, or all later offsets go wrong.
            // Eight-byte constants may be cut to an int, as no step uses their value.
            int operand = code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI => il.ReadSByte(),
                OperandType.ShortInlineVar => il.ReadByte(),
                OperandType.InlineVar => il.ReadUInt16(),
                OperandType.InlineI8 or OperandType.InlineR => (int)il.ReadInt64(),
                OperandType.InlineSwitch => il.ReadInt32(),
                _ => il.ReadInt32(),
            };
            // Branches count from the end of the instruction, where the reader now stands: a short
            // branch at 10 with operand 5 goes to 12 + 5 = 17.
            int[] targets = code.OperandType switch
            {
                OperandType.ShortInlineBrTarget or OperandType.InlineBrTarget => [il.Offset + operand],
                OperandType.InlineSwitch => Switch(ref il, operand),
                _ => [],
            };
            instructions.Add(new Instruction(offset, code, operand, targets));
        }
        return instructions;
    }

    /// <summary>
    /// Takes the reader by reference, because it is a struct and Decode has to go on after the jump
    /// table.
    /// </summary>
    private static int[] Switch(ref BlobReader il, int count)
    {
        int[] jumps = new int[count];
        for (int i = 0; i < count; i++)
            jumps[i] = il.ReadInt32();
        // Jumps count from the end of the whole table, so all are read first: a switch at offset 0
        // with two targets ends at 1 + 4 + 8 = 13, and a jump of 3 goes to 16.
        int end = il.Offset;
        return [.. jumps.Select(jump => end + jump)];
    }
}
