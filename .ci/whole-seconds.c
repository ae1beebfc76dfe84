/* A file system that keeps its files' times in whole seconds, as FAT, HFS+, ext3 and many network shares do: every look at a
   file gives its times rounded down to the second. Loaded with LD_PRELOAD, where no such file system can be mounted; the
   game's native helper looks through the older entry points (__fxstat, __fxstatat, __xstat, __lxstat), others through the
   newer. */
#define _GNU_SOURCE
#include <dlfcn.h>
#include <sys/stat.h>

static int rounded(int result, struct stat *status) {
  if (result == 0) status->st_atim.tv_nsec = status->st_mtim.tv_nsec = status->st_ctim.tv_nsec = 0;
  return result;
}

#define ROUNDED(name, parameters, arguments) \
  int name parameters { \
    static int (*real) parameters; \
    if (!real) real = dlsym(RTLD_NEXT, #name); \
    return rounded(real arguments, status); \
  }

ROUNDED(__fxstat, (int version, int fd, struct stat *status), (version, fd, status))
ROUNDED(__fxstatat, (int version, int folder, const char *path, struct stat *status, int flags), (version, folder, path, status, flags))
ROUNDED(__xstat, (int version, const char *path, struct stat *status), (version, path, status))
ROUNDED(__lxstat, (int version, const char *path, struct stat *status), (version, path, status))
ROUNDED(fstat, (int fd, struct stat *status), (fd, status))
ROUNDED(fstatat, (int folder, const char *path, struct stat *status, int flags), (folder, path, status, flags))
ROUNDED(stat, (const char *path, struct stat *status), (path, status))
ROUNDED(lstat, (const char *path, struct stat *status), (path, status))
