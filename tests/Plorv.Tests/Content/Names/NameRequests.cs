using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Plorv.Tests.Content.Names;

/// <summary>The names assemblies ask for: every string constant handed to a method of a given name, stored in a field
/// whose name says what it holds, or given back by a method whose name says so (a state's clip), read from the compiled
/// code so no list has to be kept by hand.</summary>
sealed class NameRequests
{
    /// <summary>A name asked for, where (type and method) and through which lookup, field or giving method.
    /// <paramref name="player"/> names the type whose own figures it is for, where the code shows that: a name given
    /// back by the type's method, stored in the type's field, or handed to a lookup on the object itself or on a
    /// field of its own; null where the lookup works on an object found elsewhere.</summary>
    public readonly record struct Request(string name, string lookup, string site, string? player);

    public readonly List<Request> requests = [];

    /// <summary>Names handed to a method in <paramref name="lookups"/> (a plain method name, or "Type.method" where
    /// other types have a method of that name), stored in a field that <paramref name="holds"/> names, or returned
    /// by a method it names (the lookup is then the field's or the method's name).</summary>
    public static NameRequests read(IEnumerable<Assembly> assemblies, HashSet<string> lookups, Func<string, bool> holds)
    {
        var found = new NameRequests();
        foreach (var assembly in assemblies)
            found.read(assembly, lookups, holds);
        return found;
    }

    void read(Assembly assembly, HashSet<string> lookups, Func<string, bool> holds)
    {
        using var stream = File.OpenRead(assembly.Location);
        using var pe = new PEReader(stream);
        var md = pe.GetMetadataReader();
        foreach (var typeHandle in md.TypeDefinitions)
        {
            var type = md.GetTypeDefinition(typeHandle);
            foreach (var methodHandle in type.GetMethods())
            {
                var method = md.GetMethodDefinition(methodHandle);
                if (method.RelativeVirtualAddress == 0)
                    continue;
                var name = md.GetString(method.Name);
                var site = $"{md.GetString(type.Name)}.{name}";
                var giver = givenName(name) is var given && holds(given) ? given : null;
                var il = pe.GetMethodBody(method.RelativeVirtualAddress).GetILReader();
                var self = (method.Attributes & MethodAttributes.Static) == 0 && !generated(md, type);
                scan(md, il, new Scan(lookups, holds, giver, site, ownerOf(md, type), self));
            }
        }
    }

    /// <summary>What a scan looks for, and the method it reads: <paramref name="giver"/> is that method's name when it
    /// gives back names of a kind.</summary>
    readonly record struct Scan(
        HashSet<string> lookups,
        Func<string, bool> holds,
        string? giver,
        string site,
        string owner,
        bool hasSelf
    );

    /// <summary>The type a method's code is written in: a compiler-made type (a lambda's closure, an iterator) stands
    /// for the type it is nested in.</summary>
    static string ownerOf(MetadataReader md, TypeDefinition type)
    {
        while (generated(md, type) && type.GetDeclaringType() is { IsNil: false } outer)
            type = md.GetTypeDefinition(outer);
        return md.GetString(type.Name);
    }

    static bool generated(MetadataReader md, TypeDefinition type) => md.GetString(type.Name).StartsWith('<');

    /// <summary>A property's getter gives what the property is named for.</summary>
    static string givenName(string method) =>
        method.StartsWith("get_", StringComparison.Ordinal) ? method[4..] : method;

    /// <summary>Strings loaded one after another (joined only by the branches of a choice or the stores of an array)
    /// form a group; a lookup takes the latest group when it comes straight before the call, or, for a lookup of
    /// several arguments, every string since the last call when nothing but other arguments came between. A group
    /// that goes straight into a local or back to the caller is what a giving method gives.</summary>
    void scan(MetadataReader md, BlobReader il, Scan at)
    {
        var group = new List<string>();
        var earlier = new List<string>();
        var adjacent = false;
        var afterString = false;
        var tags = new TagWatch();
        var self = new SelfWatch(at.hasSelf);
        while (il.RemainingBytes > 0)
        {
            var op = readOpCode(ref il);
            if (op == ILOpCode.Ldsfld && passedCoverageProbe(ref il))
                continue;
            var local = LocalUse.read(op, ref il);
            self.follow(op, local);
            tags.follow(op, local);
            if (op == ILOpCode.Ldstr)
            {
                // Two strings in a row are two arguments, not the two ends of a choice.
                if (!adjacent || afterString)
                {
                    earlier.AddRange(group);
                    group.Clear();
                }
                // An empty name stands for none.
                if (md.GetUserString(MetadataTokens.UserStringHandle(il.ReadInt32())) is { Length: > 0 } name)
                    group.Add(name);
                adjacent = afterString = true;
                continue;
            }
            afterString = false;
            if (op is ILOpCode.Call or ILOpCode.Callvirt)
            {
                var callee = MetadataTokens.EntityHandle(il.ReadInt32());
                var several = parameterCount(md, callee) > 1;
                if (at.lookups.Contains(tagComparison) && tags.compares(memberName(md, callee), group))
                    requests.AddRange(group.Select(n => new Request(n, tagComparison, at.site, null)));
                tags.called(memberName(md, callee));
                var player = self.stringsAreForSelf ? at.owner : null;
                if (lookupOf(md, callee, at.lookups) is { } lookup && (adjacent || several))
                    requests.AddRange(
                        (several ? earlier.Concat(group) : group).Select(n => new Request(n, lookup, at.site, player))
                    );
                self.called(isGetter(md, callee));
                group.Clear();
                earlier.Clear();
                adjacent = false;
                continue;
            }
            if (op is ILOpCode.Stfld or ILOpCode.Stsfld)
            {
                var handle = MetadataTokens.EntityHandle(il.ReadInt32());
                var field = memberName(md, handle);
                if (adjacent && group.Count > 0 && at.holds(field))
                {
                    requests.Add(new Request(group[^1], field, at.site, ownerName(md, handle)));
                    group.Clear();
                }
                adjacent = false;
                continue;
            }
            if (op == ILOpCode.Newobj)
            {
                // A name paired with other values (a clip and whether it waits) travels on in the pair.
                adjacent &= wrapsValues(md, MetadataTokens.EntityHandle(il.ReadInt32()));
                continue;
            }
            if (adjacent && at.giver is { } giver && givesBack(op))
            {
                requests.AddRange(group.Select(n => new Request(n, giver, at.site, at.owner)));
                group.Clear();
            }
            adjacent &= joinsStrings(op);
            if (!local.used)
                skipOperand(ref il, op);
        }
    }

    /// <summary>The local an instruction stores or loads, read from its operand; neither for other instructions.</summary>
    readonly record struct LocalUse(int? stored, int? loaded)
    {
        public bool used => stored is not null || loaded is not null;

        public static LocalUse read(ILOpCode op, ref BlobReader il) =>
            op switch
            {
                >= ILOpCode.Stloc_0 and <= ILOpCode.Stloc_3 => new(op - ILOpCode.Stloc_0, null),
                ILOpCode.Stloc_s => new(il.ReadByte(), null),
                ILOpCode.Stloc => new(il.ReadUInt16(), null),
                >= ILOpCode.Ldloc_0 and <= ILOpCode.Ldloc_3 => new(null, op - ILOpCode.Ldloc_0),
                ILOpCode.Ldloc_s => new(null, il.ReadByte()),
                ILOpCode.Ldloc => new(null, il.ReadUInt16()),
                _ => default,
            };
    }

    /// <summary>Follows the object itself and its fields through the stack and the locals they are kept in, to tell
    /// whether the strings handed to the next call go with the object itself (<c>play("Run")</c>,
    /// <c>SpriteHelper.playClip(mainAnimator, "Run")</c>, a null check or a pattern between) or with something found
    /// elsewhere (a parameter, another object's field).</summary>
    sealed class SelfWatch(bool hasSelf)
    {
        /// <summary>0: something else on top; 1: the object itself; 2: one of its fields or properties.</summary>
        int top;
        bool inStrings;
        readonly HashSet<int> selfLocals = [];

        public bool stringsAreForSelf { get; private set; }

        public void follow(ILOpCode op, LocalUse local)
        {
            if (local.stored is { } stored)
            {
                if (top != 0)
                    selfLocals.Add(stored);
                else
                    selfLocals.Remove(stored);
                top = 0;
                return;
            }
            if (local.loaded is { } loaded)
            {
                top = selfLocals.Contains(loaded) ? 2 : 0;
                return;
            }
            if (op == ILOpCode.Ldstr)
            {
                if (!inStrings)
                    stringsAreForSelf = top != 0;
                inStrings = true;
                return;
            }
            top = op switch
            {
                ILOpCode.Ldarg_0 => hasSelf ? 1 : 0,
                ILOpCode.Ldfld => top == 1 ? 2 : 0,
                ILOpCode.Dup
                or ILOpCode.Nop
                or ILOpCode.Pop
                or ILOpCode.Br
                or ILOpCode.Br_s
                or ILOpCode.Brtrue
                or ILOpCode.Brtrue_s
                or ILOpCode.Brfalse
                or ILOpCode.Brfalse_s
                or ILOpCode.Call
                or ILOpCode.Callvirt => top,
                _ => 0,
            };
        }

        /// <summary>After a call: a getter called on the object itself leaves one of its properties on top.</summary>
        public void called(bool getter)
        {
            top = getter && top == 1 ? 2 : 0;
            inStrings = stringsAreForSelf = false;
        }
    }

    static bool isGetter(MetadataReader md, EntityHandle callee) =>
        memberName(md, callee).StartsWith("get_", StringComparison.Ordinal) && parameterCount(md, callee) == 0;

    /// <summary>The lookup of a name compared with an object's tag (<c>other.tag == "floor"</c>, a switch on it).</summary>
    public const string tagComparison = "tag ==";

    /// <summary>Follows an object's tag through the stack and the locals it is kept in, to the string comparisons it
    /// meets: a tag read, kept in a local and compared with a constant, as a switch on it or a pattern does.</summary>
    sealed class TagWatch
    {
        readonly HashSet<int> tagLocals = [];
        bool tagOnTop;
        bool tagUnderStrings;

        public void follow(ILOpCode op, LocalUse local)
        {
            if (local.stored is { } stored)
            {
                if (tagOnTop)
                    tagLocals.Add(stored);
                else
                    tagLocals.Remove(stored);
                tagOnTop = tagUnderStrings = false;
                return;
            }
            if (local.loaded is { } loaded)
            {
                tagOnTop = tagLocals.Contains(loaded);
                tagUnderStrings = false;
                return;
            }
            if (op == ILOpCode.Ldstr)
            {
                tagUnderStrings = tagOnTop || tagUnderStrings;
                tagOnTop = false;
            }
            else if (op is not (ILOpCode.Call or ILOpCode.Callvirt or ILOpCode.Dup or ILOpCode.Nop))
                tagOnTop = tagUnderStrings = false;
        }

        /// <summary>Whether this call compares the strings just loaded with a tag beneath them.</summary>
        public bool compares(string method, List<string> strings) =>
            tagUnderStrings && strings.Count > 0 && method is "op_Equality" or "op_Inequality" or "Equals";

        public void called(string method)
        {
            tagOnTop = method == "get_tag";
            tagUnderStrings = false;
        }
    }

    static bool givesBack(ILOpCode op) =>
        op is ILOpCode.Ret or ILOpCode.Stloc or ILOpCode.Stloc_s or >= ILOpCode.Stloc_0 and <= ILOpCode.Stloc_3;

    /// <summary>The lookup a call is, by its method's name or by its type and name; null when it is none.</summary>
    static string? lookupOf(MetadataReader md, EntityHandle callee, HashSet<string> lookups)
    {
        var name = memberName(md, callee);
        if (lookups.Contains(name))
            return name;
        var qualified = $"{ownerName(md, callee)}.{name}";
        return lookups.Contains(qualified) ? qualified : null;
    }

    static string ownerName(MetadataReader md, EntityHandle handle) =>
        handle.Kind switch
        {
            HandleKind.FieldDefinition => md.GetString(
                md.GetTypeDefinition(md.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType()).Name
            ),
            HandleKind.MethodDefinition => md.GetString(
                md.GetTypeDefinition(md.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()).Name
            ),
            HandleKind.MemberReference => md.GetMemberReference((MemberReferenceHandle)handle).Parent switch
            {
                { Kind: HandleKind.TypeReference } parent => md.GetString(
                    md.GetTypeReference((TypeReferenceHandle)parent).Name
                ),
                { Kind: HandleKind.TypeDefinition } parent => md.GetString(
                    md.GetTypeDefinition((TypeDefinitionHandle)parent).Name
                ),
                _ => "",
            },
            HandleKind.MethodSpecification => ownerName(
                md,
                md.GetMethodSpecification((MethodSpecificationHandle)handle).Method
            ),
            _ => "",
        };

    /// <summary>Whether a constructor builds a tuple or a nullable around the values before it.</summary>
    static bool wrapsValues(MetadataReader md, EntityHandle constructor) =>
        constructor.Kind == HandleKind.MemberReference
        && md.GetMemberReference((MemberReferenceHandle)constructor).Parent
            is { Kind: HandleKind.TypeSpecification } spec
        && genericName(md, (TypeSpecificationHandle)spec) is { } name
        && (name.StartsWith("ValueTuple`", StringComparison.Ordinal) || name == "Nullable`1");

    /// <summary>The name of the generic type a type specification instantiates, or null for another kind.</summary>
    static string? genericName(MetadataReader md, TypeSpecificationHandle spec)
    {
        var blob = md.GetBlobReader(md.GetTypeSpecification(spec).Signature);
        if (blob.ReadSignatureTypeCode() != SignatureTypeCode.GenericTypeInstance)
            return null;
        blob.ReadSignatureTypeCode();
        var generic = blob.ReadTypeHandle();
        return generic.Kind switch
        {
            HandleKind.TypeReference => md.GetString(md.GetTypeReference((TypeReferenceHandle)generic).Name),
            HandleKind.TypeDefinition => md.GetString(md.GetTypeDefinition((TypeDefinitionHandle)generic).Name),
            _ => null,
        };
    }

    static bool joinsStrings(ILOpCode op) =>
        op
            is ILOpCode.Br
                or ILOpCode.Br_s
                or ILOpCode.Dup
                or ILOpCode.Stelem_ref
                or ILOpCode.Nop
                or >= ILOpCode.Ldc_i4_m1
                and <= ILOpCode.Ldc_i4;

    static int parameterCount(MetadataReader md, EntityHandle handle)
    {
        var signature = handle.Kind switch
        {
            HandleKind.MethodDefinition => md.GetMethodDefinition((MethodDefinitionHandle)handle).Signature,
            HandleKind.MemberReference => md.GetMemberReference((MemberReferenceHandle)handle).Signature,
            HandleKind.MethodSpecification => default,
            _ => default,
        };
        if (signature.IsNil)
            return handle.Kind == HandleKind.MethodSpecification
                ? parameterCount(md, md.GetMethodSpecification((MethodSpecificationHandle)handle).Method)
                : 0;
        var blob = md.GetBlobReader(signature);
        var header = blob.ReadSignatureHeader();
        if (header.IsGeneric)
            blob.ReadCompressedInteger();
        return blob.ReadCompressedInteger();
    }

    /// <summary>A coverage run's hit mark (its table's address, plus the mark's index, set to 1) leaves the stack as
    /// it found it; it is passed over whole, so that an instrumented build reads as the plain one. Called after the
    /// table's load.</summary>
    static bool passedCoverageProbe(ref BlobReader il)
    {
        var ahead = il;
        if (ahead.RemainingBytes < 12)
            return false;
        ahead.Offset += 4;
        if (ahead.ReadByte() != (byte)ILOpCode.Ldc_i4)
            return false;
        ahead.Offset += 4;
        if (
            ahead.ReadByte() != (byte)ILOpCode.Add
            || ahead.ReadByte() != (byte)ILOpCode.Ldc_i4_1
            || ahead.ReadByte() != (byte)ILOpCode.Stind_i1
        )
            return false;
        il = ahead;
        return true;
    }

    static ILOpCode readOpCode(ref BlobReader il)
    {
        var b = il.ReadByte();
        return b == 0xFE ? (ILOpCode)(0xFE00 | il.ReadByte()) : (ILOpCode)b;
    }

    static string memberName(MetadataReader md, EntityHandle handle) =>
        handle.Kind switch
        {
            HandleKind.MethodDefinition => md.GetString(md.GetMethodDefinition((MethodDefinitionHandle)handle).Name),
            HandleKind.FieldDefinition => md.GetString(md.GetFieldDefinition((FieldDefinitionHandle)handle).Name),
            HandleKind.MemberReference => md.GetString(md.GetMemberReference((MemberReferenceHandle)handle).Name),
            HandleKind.MethodSpecification => memberName(
                md,
                md.GetMethodSpecification((MethodSpecificationHandle)handle).Method
            ),
            _ => throw new InvalidDataException($"{handle.Kind} where a member was expected"),
        };

    static void skipOperand(ref BlobReader il, ILOpCode op)
    {
        switch (op)
        {
            case ILOpCode.Switch:
                var targets = il.ReadInt32();
                il.Offset += 4 * targets;
                return;
            case ILOpCode.Ldc_i8 or ILOpCode.Ldc_r8:
                il.Offset += 8;
                return;
        }
        il.Offset += operandSize(op);
    }

    static int operandSize(ILOpCode op) =>
        op switch
        {
            ILOpCode.Ldarg_s
            or ILOpCode.Ldarga_s
            or ILOpCode.Starg_s
            or ILOpCode.Ldloc_s
            or ILOpCode.Ldloca_s
            or ILOpCode.Stloc_s
            or ILOpCode.Ldc_i4_s
            or ILOpCode.Unaligned
            or >= ILOpCode.Br_s
            and <= ILOpCode.Blt_un_s
            or ILOpCode.Leave_s => 1,
            ILOpCode.Ldarg
            or ILOpCode.Ldarga
            or ILOpCode.Starg
            or ILOpCode.Ldloc
            or ILOpCode.Ldloca
            or ILOpCode.Stloc => 2,
            ILOpCode.Ldc_i4
            or ILOpCode.Ldc_r4
            or >= ILOpCode.Br
            and <= ILOpCode.Blt_un
            or ILOpCode.Leave
            or ILOpCode.Jmp
            or ILOpCode.Calli
            or ILOpCode.Newobj
            or ILOpCode.Ldfld
            or ILOpCode.Ldflda
            or ILOpCode.Stfld
            or ILOpCode.Ldsfld
            or ILOpCode.Ldsflda
            or ILOpCode.Stsfld
            or ILOpCode.Ldftn
            or ILOpCode.Ldvirtftn
            or ILOpCode.Ldtoken
            or ILOpCode.Cpobj
            or ILOpCode.Ldobj
            or ILOpCode.Stobj
            or ILOpCode.Castclass
            or ILOpCode.Isinst
            or ILOpCode.Unbox
            or ILOpCode.Unbox_any
            or ILOpCode.Box
            or ILOpCode.Newarr
            or ILOpCode.Ldelema
            or ILOpCode.Ldelem
            or ILOpCode.Stelem
            or ILOpCode.Refanyval
            or ILOpCode.Mkrefany
            or ILOpCode.Initobj
            or ILOpCode.Constrained
            or ILOpCode.Sizeof => 4,
            _ => 0,
        };
}
