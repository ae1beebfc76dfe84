#!/usr/bin/env python3
"""Reads from a macOS publish of the game which macOS version each of its native binaries needs and how it is signed.

    dotnet publish src/Coverline.Desktop -r osx-arm64 --self-contained -o osx
    python3 tools/macos-needs.py osx

The game needs the highest of the minimums printed. A binary for Apple processors loads only with a signature, an
ad hoc one at least; one for Intel processors loads without.
"""
import struct
import sys
from pathlib import Path

# How a universal binary and a 64-bit image begin, as they lie in the file.
UNIVERSAL, IMAGE = b"\xca\xfe\xba\xbe", b"\xcf\xfa\xed\xfe"
LC_CODE_SIGNATURE, LC_VERSION_MIN_MACOSX, LC_BUILD_VERSION = 0x1D, 0x24, 0x32
PLATFORM_MACOS = 1
CPUS = {0x01000007: "x86_64", 0x0100000C: "arm64"}
CODE_DIRECTORY, SIGNATURE_WRAPPER = 0xFADE0C02, 0xFADE0B01
AD_HOC, LINKER_SIGNED = 0x2, 0x20000


def version(packed):
    return f"{packed >> 16}.{(packed >> 8) & 0xFF}.{packed & 0xFF}"


def signature(data, start):
    """How the embedded signature at start was made: with a certificate, ad hoc, or ad hoc by the linker."""
    _, _, count = struct.unpack_from(">III", data, start)
    flags, certified = 0, False
    for index in range(count):
        slot, offset = struct.unpack_from(">II", data, start + 12 + 8 * index)
        magic, length = struct.unpack_from(">II", data, start + offset)
        if magic == CODE_DIRECTORY and slot == 0:
            flags = struct.unpack_from(">I", data, start + offset + 12)[0]
        elif magic == SIGNATURE_WRAPPER:
            certified = length > 8
    if certified:
        return "signed with a certificate"
    if flags & LINKER_SIGNED:
        return "signed ad hoc by the linker"
    return "signed ad hoc" if flags & AD_HOC else "signed"


def describe(data, start):
    """The processor, minimum macOS and signature of the single-architecture image at start."""
    if data[start:start + 4] != IMAGE:
        raise ValueError("not a 64-bit Mach-O image")
    cpu, _, _, commands = struct.unpack_from("<iiII", data, start + 4)
    minimum, signed = "no minimum", "unsigned"
    place = start + 32
    for _ in range(commands):
        command, size = struct.unpack_from("<II", data, place)
        if command == LC_BUILD_VERSION and struct.unpack_from("<I", data, place + 8)[0] == PLATFORM_MACOS:
            minimum = version(struct.unpack_from("<I", data, place + 12)[0])
        elif command == LC_VERSION_MIN_MACOSX:
            minimum = version(struct.unpack_from("<I", data, place + 8)[0])
        elif command == LC_CODE_SIGNATURE:
            signed = signature(data, start + struct.unpack_from("<I", data, place + 8)[0])
        place += size
    return CPUS.get(cpu & 0xFFFFFFFF, hex(cpu)), minimum, signed


def images(data):
    """The start of each architecture's image: several in a universal binary, else one."""
    if data[:4] != UNIVERSAL:
        return [0]
    count = struct.unpack_from(">I", data, 4)[0]
    return [struct.unpack_from(">I", data, 8 + 20 * index + 8)[0] for index in range(count)]


def main(folder):
    for path in sorted(Path(folder).iterdir()):
        if not path.is_file():
            continue
        with path.open("rb") as file:
            head = file.read(4)
        if head not in (UNIVERSAL, IMAGE):
            continue
        data = path.read_bytes()
        for start in images(data):
            cpu, minimum, signed = describe(data, start)
            print(f"{path.name:52} {cpu:7} macOS {minimum:10} {signed}")


if __name__ == "__main__":
    if len(sys.argv) != 2:
        sys.exit(__doc__)
    main(sys.argv[1])
